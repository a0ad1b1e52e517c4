using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The colour that covers a change of screen. It takes the presses only while it closes.</summary>
static class CurtainLayout
{
    public const float Seconds = 0.25f;

    public static FadeScreenController Build(Node canvas)
    {
        var curtain = canvas.AddFill(Palette.Night.WithAlpha(0));
        curtain.CatchesPointer = false;
        var animation = curtain.Node.Add(new AuthoredAnimation())
            .With(() => Fade(from: 1, to: 0), nameof(FadeScreenController.FadeIn))
            .With(() => Fade(from: 0, to: 1), nameof(FadeScreenController.FadeOut));
        return curtain.Node.Add(new FadeScreenController { FadeScreen = animation });

        void Fade(float from, float to)
        {
            (curtain.Alpha, curtain.CatchesPointer) = (from, to > from);
            curtain.FadeTo(to, Seconds);
        }
    }
}
