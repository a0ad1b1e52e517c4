/*
 * Builds a see-through fill that lets presses pass, with a hidden loading sign on it, and returns
 * the FadeScreenController that drives both. The controller restarts one of two named clips, and
 * each clip runs Fade, which sets the fill, its hold on the pointer and the sign together.
 */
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
        var loading = AddLoadingSign(curtain.Node).Hidden();
        // Restart finds a clip by the controller's method name, so these names must stay equal to
        // those methods.
        var animation = curtain.Node.Add(new AuthoredAnimation())
            .With(() => Fade(from: 1, to: 0), nameof(FadeScreenController.FadeIn))
            .With(() => Fade(from: 0, to: 1), nameof(FadeScreenController.FadeOut));
        return curtain.Node.Add(new FadeScreenController { FadeScreen = animation });

        void Fade(float from, float to)
        {
            // FadeOut goes from 0 to 1 and so closes: presses are caught from its first moment.
            // FadeIn goes from 1 to 0 and lets them through at once, with the fill still fading.
            var isClosing = to > from;
            (curtain.Alpha, curtain.CatchesPointer) = (from, isClosing);
            curtain.FadeTo(to, Seconds);
            loading.Node.SetActive(isClosing);
        }
    }

    static CanvasGroup AddLoadingSign(Node curtain)
    {
        var sign = curtain.AddRect("Loading").Stretched().Add(new CanvasGroup());
        sign.Node.Add(new Motion(Seconds)).Track(Curve.Linear(0, 0, 1, 1), alpha => sign.Alpha = alpha);
        sign.Node.AddImage("ui/stage-curtain").Stretched();
        sign.Node.AddRays(1300).At(0, 120).Alpha = 0.5f;
        sign.Node.AddImage("title/logo").At(0, 330);
        // Side -1 gives x -200, y -14 and a turn of 12; side 0 gives x 0, y 10 and no turn. The
        // middle tile is added last.
        foreach (var side in (int[])[-1, 1, 0])
        {
            var tile = sign.Node.AddIcon(Sprite.Load("tiles/face"), 220).At(side * 200, side == 0 ? 10 : -14).Box;
            tile.Turned(side * -12).AddIcon(Sprite.Load("tiles/kinds/apple"), 150).At(0, 13);
        }

        sign.Node.AddLabel(LanguageText.Loading, TextStyles.Title, 900, 120).At(0, -260);
        return sign;
    }
}
