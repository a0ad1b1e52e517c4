using Tessmoor.Look;

namespace Tessmoor;

/// <summary>What the pages of the tile game have in common.</summary>
public static class PageLayout
{
    /// <summary>How far the middle of the top bar lies below the top of the safe area.</summary>
    public const float TopBar = -100;

    /// <summary>Adds the root of a page. Pages that are added later lie in front.</summary>
    public static RectNode AddPage(this RectNode canvas, string name) => canvas.AddRect(name).Stretched().AsNestedCanvas();

    /// <summary>Adds the rectangle that its owner registers with <see cref="NotchSaveArea"/>.</summary>
    public static RectNode AddSafeArea(this RectNode page) => page.AddRect("Safe Area").Stretched();

    /// <summary>Adds the picture that a pop-up is about, in the light, in a hollow of the panel.</summary>
    public static Image AddShowcase(this RectNode body, Sprite picture)
    {
        var well = body.AddWell();
        well.AddRays(370, Color.White);
        return well.AddIcon(picture, 300);
    }

    /// <summary>Adds the coin counter in the top right corner, where every page of a level has it.</summary>
    public static CurrencyUIPanelSimple AddCornerCoins(this RectNode safeArea) =>
        safeArea.AddCurrencyPanel().At(Anchor.TopRight, -160, TopBar);
}
