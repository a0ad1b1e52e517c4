/*
 * Checks how panels are fitted to the safe area and the banner, and how canvas scalers choose
 * between width and height. Panels are fitted by their anchors, as fractions of the screen
 * measured from the bottom. The safe area and the banner hook are set by the tests, and Init or
 * Refresh then applies them.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class SafeAreaTests
{
    [Theory]
    [InlineData(true, true, 186, 2274)]
    [InlineData(true, false, 96, 2274)]
    [InlineData(false, true, 90, 2340)]
    public void PanelsKeepClearOfTheNotchAndTheBanner(bool conformY, bool hasBanner, float bottom, float top)
    {
        using var game = StartOnScreen(1080, 2340);
        // The area spans 96 to 96 + 2178 = 2274. The banner adds 90 at the bottom, giving 186;
        // without ConformY the notch is ignored and only those 90 remain.
        Screen.SafeArea = new Rect(0, 96, 1080, 2178);
        NotchSaveArea.IsBannerReserved = () => hasBanner;
        var panel = Stage.AddCanvas().AddRect("Panel").Stretched();

        NotchSaveArea.RegisterRectTransform(panel);
        // Registering alone moves nothing; the fit comes with Init.
        Assert.Equal(Vector2.Zero, panel.AnchorMin);
        new NotchSaveArea { ConformY = conformY }.Init();

        Assert.Equal((new Vector2(0, bottom / 2340), new Vector2(1, top / 2340)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void EachSceneIsFittedAndAfterThatOnlyASoundChangeOrForceMovesAPanel()
    {
        RectNode panel = null!;
        using var game = ServicesScene.Start(canvas =>
            new NotchSaveArea { SafePanels = [panel = canvas.AddRect("Panel")] }.Init());
        game.Reenter();
        Assert.Equal(Screen.Size, panel.Size);

        NotchSaveArea.IsBannerReserved = () => true;
        // A new banner state alone goes unnoticed until a forced refresh, which gives 1920 - 90 =
        // 1830.
        Assert.Equal(1920, HeightAfterRefresh(force: false));
        Assert.Equal(1830, HeightAfterRefresh(force: true));
        Screen.SafeArea = new Rect(0, 0, 1080, 1800);
        // A changed safe area needs no force: 1800 - 90 = 1710.
        Assert.Equal(1710, HeightAfterRefresh(force: false));
        // The negative x makes the area unusable, so even force keeps the last fit instead of 1000
        // - 90 = 910.
        Screen.SafeArea = new Rect(-1, 0, 1080, 1000);
        Assert.Equal(1710, HeightAfterRefresh(force: true));

        float HeightAfterRefresh(bool force)
        {
            NotchSaveArea.Refresh(force);
            return MathF.Round(panel.Size.Y);
        }
    }

    [Theory]
    [InlineData(1080, 0)]
    [InlineData(1081, 1)]
    public void OnlyAScreenWiderThanTheDesignMatchesItsHeight(float width, float match)
    {
        using var game = StartOnScreen(width, 1920, canvas => canvas.Add(new UIController()).SetUp());
        var scaler = Stage.AddCanvas().Require<CanvasScaler>();

        scaler.MatchSize();

        // One scaler is matched by the call above, the other by the controller during its own
        // setup.
        Assert.Equal((match, match), (scaler.Match, UIController.CanvasScaler.Match));
    }

    /// <summary>
    /// Changes only the screen size of the host and keeps its other settings.
    /// </summary>
    static TestGame StartOnScreen(float width, float height, Action<RectNode>? layout = null) =>
        ServicesScene.Start(layout, host => host with { ScreenSize = new Vector2(width, height) });
}
