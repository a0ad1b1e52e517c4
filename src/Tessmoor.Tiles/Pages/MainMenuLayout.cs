using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the main page. It covers only the top and the bottom of the screen, and leaves the rest to the map.</summary>
static class MainMenuLayout
{
    public static UIMainMenu Build(RectNode canvas, Action goHome)
    {
        var page = canvas.AddPage("Main Menu");
        AddBorder(page, "map/beam", Anchor.Top, solidHeight: 200);
        AddBorder(page, "map/hedge", Anchor.Bottom, solidHeight: 350);
        var safeArea = page.AddSafeArea();

        var home = safeArea.AddIconButton(Icons.Home, ButtonStyles.Neutral).At(Anchor.TopLeft, 90, PageLayout.TopBar);
        home.Clicked += ButtonFeedback.PlaySound + goHome;
        var lives = safeArea.AddLivesIndicator().At(Anchor.Top, -184, PageLayout.TopBar);
        var coins = safeArea.AddCurrencyPanel(hasPlus: true).At(Anchor.Top, 186, PageLayout.TopBar);
        safeArea.AddSettingsButton().At(Anchor.TopRight, -90, PageLayout.TopBar);
        var play = safeArea.AddButton("Play", ButtonStyles.Primary, Icons.Play, 660, 190).At(Anchor.Bottom, 0, 150);

        return page.Add(new UIMainMenu
        {
            SafeAreaRectTransform = safeArea,
            TapToPlayRect = play.Box,
            Play = play,
            PlayButtonText = play.View.Label,
            CoinsLabelScalable = new UIScaleAnimation(coins),
            CoinsPanel = coins,
            LivesIndicatorScalable = new UIScaleAnimation(lives),
            IapStoreButton = AddStoreButton(safeArea),
        });
    }

    /// <summary>Scenery that the map slides away behind, so that the controls at that edge stand on calm ground.</summary>
    static void AddBorder(RectNode page, string art, Vector2 edge, float solidHeight)
    {
        var border = page.AddImage(art).At(edge);
        (border.CatchesPointer, border.Box.Pivot) = (false, edge);

        // A level that is hidden behind it must not be started.
        page.AddFill(Color.Clear).At(edge).Sized(page.Size.X, solidHeight).Box.Pivot = edge;
    }

    static UIMainMenuButton AddStoreButton(RectNode safeArea)
    {
        var button = safeArea.AddIconButton(Icons.Shop, ButtonStyles.Reward).At(Anchor.TopRight, -90, -260);
        return new UIMainMenuButton
        {
            Rect = button.Box,
            Button = button,
            ShowStoreAdButtonsCurve = Curve.Through((0, 0), (0.7f, 1.08f), (1, 1)),
            HideStoreAdButtonsCurve = Curve.Through((0, 0), (0.3f, -0.08f), (1, 1)),
            ShowHideDuration = 0.4f,
        };
    }
}
