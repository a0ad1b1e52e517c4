using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The colour that covers a change of screen. It closes only for a scene's load, and then takes the presses.</summary>
static class CurtainLayout
{
    public const float Seconds = 0.25f;

    public static FadeScreenController Build(Node canvas)
    {
        var curtain = canvas.AddFill(Palette.Night.WithAlpha(0));
        curtain.CatchesPointer = false;
        var loading = curtain.Node.AddLabel(LanguageText.Loading, TextStyles.Title, 900, 120).Hidden();
        var animation = curtain.Node.Add(new AuthoredAnimation())
            .With(() => Fade(from: 1, to: 0), nameof(FadeScreenController.FadeIn))
            .With(() => Fade(from: 0, to: 1), nameof(FadeScreenController.FadeOut));
        return curtain.Node.Add(new FadeScreenController { FadeScreen = animation });

        void Fade(float from, float to)
        {
            var isClosing = to > from;
            (curtain.Alpha, curtain.CatchesPointer) = (from, isClosing);
            curtain.FadeTo(to, Seconds);
            loading.Node.SetActive(isClosing);
            loading.Alpha = from;
            loading.FadeTo(to, Seconds);
        }
    }
}
