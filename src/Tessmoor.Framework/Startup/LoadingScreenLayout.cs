using Tessmoor.Look;

namespace Tessmoor;

/// <summary>A picture over the whole screen that takes every press, with the loading message near its foot.</summary>
public static class LoadingScreenLayout
{
    const int CanvasOrder = 1000;

    public static LoadingGraphics Build(Sprite background)
    {
        var root = new RectNode("Loading Screen").AsScreenCanvas(CanvasOrder);
        root.Require<Canvas>().KeepsPointer = true;

        return root.Add(new LoadingGraphics
        {
            BackgroundImage = root.AddImage(background).Stretched(),
            Decoration = root.AddRect("Decoration").Stretched().Add(new CanvasGroup()),
            LoadingText = root.AddLabel("", TextStyles.Title).Sized(920, 120).At(Anchor.Bottom, 0, 310),
            CanvasScaler = root.Require<CanvasScaler>(),
        });
    }
}
