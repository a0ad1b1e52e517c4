/*
 * Builds the win page and the loss page, each as a node tree whose parts are handed to a
 * UIComplete or UIGameOver component. Both start from AddShadedPage and get their lower buttons
 * from AddWaysOn, so a change in either helper shows on both. Several children are added inside
 * the object initializers, which run from top to bottom, so the order of those lines is also the
 * order of the children. The loss page adds a LossSummary, whose texts and fill are left for that
 * component to set.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the two pages that follow a level. Both keep their buttons in the same places.</summary>
static class LevelEndLayout
{
    /// <summary>
    /// Both pages measure from these two heights. The video offer lies 220 above the buttons that
    /// lead on.
    /// </summary>
    const float OfferHeight = -400;
    const float WayOnHeight = -620;

    static readonly Color gloom = Color.FromRgb(0x8088A0);

    public static UIComplete BuildComplete(RectNode canvas)
    {
        var (page, fade, safeArea) = AddShadedPage(canvas, "Complete", Color.White);
        // An empty holder for the glow, the rays, the trophy and the ribbon. LevelCompleteLabel
        // scales this one node, and they all move with it.
        var title = safeArea.AddRect("Title").At(0, 200);
        title.AddGlow(1000).Alpha = 0.6f;
        title.AddRays(1200);
        title.AddIcon(Icons.Trophy, 480).Node.AddSparkles(620, 560);
        title.AddRibbon("Level complete!", RibbonStyles.Gold, 960).At(0, 380);

        // The row gets its coin here and its amount only in the initializer of UIComplete below,
        // so the coin comes first.
        var reward = safeArea.AddRow(height: 150, spacing: 16).At(0, -170);
        reward.AddIcon(Icons.Coin, 140);
        var coins = safeArea.AddCornerCoins();
        var multiply = safeArea.AddVideoButton("Get x3", ButtonStyles.Reward, 700, 170).At(0, OfferHeight);
        var (home, next) = AddWaysOn(safeArea, "Next", ButtonStyles.Primary, Icons.Next);

        return page.Add(new UIComplete
        {
            SafeAreaTransform = safeArea,
            BackgroundFade = fade,
            LevelCompleteLabel = new UIScaleAnimation(title),
            Confetti = safeArea.AddConfetti(playsOnEnable: false).At(0, 200),
            RewardLabel = new UIScaleAnimation(reward),
            RewardAmountText = reward.AddLabel("", TextStyles.Reward with { Size = 128, HasEvenDigits = true }),
            CoinsPanelScalable = new UIScaleAnimation(coins),
            CoinsPanelUI = coins,
            MultiplyRewardButtonFade = new UIFadeAnimation(multiply),
            HomeButtonScaleAnimation = new UIScaleAnimation(home),
            NextLevelButtonScaleAnimation = new UIScaleAnimation(next),
            MultiplyReward = multiply,
            Home = home,
            NextLevel = next,
        });
    }

    public static UIGameOver BuildGameOver(RectNode canvas)
    {
        var (page, fade, safeArea) = AddShadedPage(canvas, "Game Over", gloom);
        var summary = AddSummary(safeArea);
        // The video button is added to this holder further down. ReviveButtonScalable scales the
        // holder, not the button itself.
        var offer = safeArea.AddRect("Offer").At(0, OfferHeight);
        var (menu, replay) = AddWaysOn(safeArea, "Try again", ButtonStyles.Neutral, Icons.Replay);

        return page.Add(new UIGameOver
        {
            SafeAreaRectTransform = safeArea,
            LevelFailed = new UIScaleAnimation(summary),
            BackgroundFade = fade,
            Summary = summary,
            Menu = menu,
            Replay = replay,
            Revive = offer.AddVideoButton("Revive", ButtonStyles.Primary, 700, 170),
            MenuButtonScalable = new UIScaleAnimation(menu),
            ReplayButtonScalable = new UIScaleAnimation(replay),
            ReviveButtonScalable = new UIScaleAnimation(offer),
        });
    }

    /// <summary>The page fades with its shade, which thickens downwards to hide the tray behind the buttons.</summary>
    static (RectNode Page, UIFadeAnimation Fade, RectNode SafeArea) AddShadedPage(RectNode canvas, string name, Color tint)
    {
        var page = canvas.AddPage(name);
        var shade = page.AddImage("ui/curtain").Stretched();
        shade.Color = tint;
        // The safe area is a child of the shade, not of the page, so what is built in it belongs
        // to what BackgroundFade fades.
        return (page, new UIFadeAnimation(shade), shade.Box.AddSafeArea());
    }

    /// <summary>
    /// Measured from their middles, the home button covers -350 to -200 and the wide one -170 to
    /// 350. The pair is thus centred, with a gap of 30, and is as wide as the video button of 700
    /// above it. A change to one width or offset needs the others to follow.
    /// </summary>
    static (Button ToMap, Button Onwards) AddWaysOn(RectNode safeArea, string text, ButtonStyle style, Sprite icon) => (
        safeArea.AddIconButton(Icons.Home, ButtonStyles.Neutral, 150).At(-275, WayOnHeight),
        safeArea.AddButton(text, style, icon, 520, 160).At(90, WayOnHeight));

    static LossSummary AddSummary(RectNode safeArea)
    {
        var panel = safeArea.AddPanel(Surfaces.Panel, 900, 0).At(0, 170).Box;
        panel.Stacked(Axis.Column, spacing: 28, new Insets(72, 128, 72, 88));
        // The clock and the tray picture share one well, because LossSummary shows just one of
        // them at a time, depending on why the level was lost.
        var clock = panel.AddShowcase(Icons.Clock).Node;
        // The column stacks its children in the order in which these lines add them: tiles left,
        // progress bar, offer. The ribbon is added last but floats, so it takes no place in the
        // column and keeps to the top edge.
        return panel.Add(new LossSummary
        {
            ClockPicture = clock,
            TrayPicture = AddNearMiss(clock.Parent!),
            TilesLeftText = panel.AddLabel("", TextStyles.Heading with { Size = 52 }),
            ProgressFill = panel.AddProgressBar(700).Fill,
            OfferText = panel.AddLabel("", TextStyles.Caption with { Size = 42 }),
            Title = panel.AddRibbon("", RibbonStyles.Red, 760).Floating().At(Anchor.Top, 0, -16).Label,
        });
    }

    /// <summary>Two apples in the tray, and the third that found no room.</summary>
    static RectNode AddNearMiss(Node well)
    {
        var picture = well.AddRect("Near Miss").Sized(640, 300);
        picture.AddImage("tiles/tray").Sized(620, 196).At(0, -66);
        (string Kind, float X, float Y, float Angle)[] tiles =
        [
            ("grapes", -210, -58, 0), ("cheese", -70, -58, 0), ("apple", 70, -58, 0), ("apple", 210, -58, 0),
            ("apple", 236, 96, -16),
        ];
        // The first four tiles stand in the tray, 140 apart from -210 to 210, and the fifth hangs
        // tilted above its right end. Coordinates are relative to the picture, so they must be
        // changed together with the tray's size.
        foreach (var (kind, x, y, angle) in tiles)
        {
            var tile = picture.AddImage("tiles/face").At(x, y).Node;
            tile.LocalAngle = angle;
            // The kind is a child of the face, so it turns with the tile's angle.
            tile.AddImage($"tiles/kinds/{kind}").At(0, 9);
        }

        return picture;
    }
}
