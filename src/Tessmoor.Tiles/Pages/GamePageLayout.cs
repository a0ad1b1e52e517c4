/*
 * Builds the node tree of the page shown during a level and hands its parts to one UIGame
 * component, which runs them from then on. Labels that change during play start empty, and the
 * timer, the tutorial and the quit pop-up start hidden until UIGame shows them. The development
 * overlay is placed early but filled last, because its buttons call methods of the finished
 * UIGame.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the page that stands around the board.</summary>
static class GamePageLayout
{
    public static UIGame Build(RectNode canvas)
    {
        var page = canvas.AddPage("Game");
        var safeArea = page.AddSafeArea();
        var exit = safeArea.AddIconButton(Icons.Back, ButtonStyles.Neutral).At(Anchor.TopLeft, 90, PageLayout.TopBar);
        var devOverlay = safeArea.AddRect("Development").At(Anchor.Top, 0, -330);

        // The tutorial gets a safe area of its own beside the first, so that UIGame can switch all
        // of it through one node while the coins and the power-ups stay.
        var tutorial = page.AddSafeArea().Hidden();
        var bubble = tutorial.AddBubble("", width: 940, hasTail: false).At(Anchor.Top, 0, -190);
        // With the pivot on the top edge, the offset of -190 places that edge, whatever the height
        // of the bubble.
        bubble.Box.Pivot = Anchor.Top;
        var title = bubble.Node.AddLabel("", TextStyles.Heading with { Size = 84, Color = Palette.DeepBlue }).Sized(840, 96);
        bubble.Label.Style = TextStyles.Body with { Size = 60 };
        // The title is added after the bubble's own label, so it has to be moved to the first
        // place to stand before the description.
        title.Node.SiblingIndex = 0;

        var game = page.Add(new UIGame
        {
            SafeAreaRectTransform = safeArea,
            CoinsPanel = safeArea.AddCornerCoins(),
            LevelNumberText = AddLevelNumber(safeArea),
            GameplayTimer = AddTimer(safeArea),
            PowerUpsUIController = PowerUpBarLayout.Build(safeArea, page),
            ExitPopUp = AddQuitPopUp(page),
            ExitButton = exit,
            ExitButtonFadeAnimation = new UIFadeAnimation(exit),
            DevOverlay = devOverlay,
            TutorialPanelObject = tutorial,
            TutorialTitleText = title,
            TutorialDescriptionText = bubble.Label,
            TutorialSkipButton = tutorial.AddButton("Skip", ButtonStyles.Neutral, Icons.Skip, 270, 120)
                .At(Anchor.TopLeft, 160, PageLayout.TopBar),
        });
        DevOverlayLayout.Fill(devOverlay, game);
        return game;
    }

    static UILevelNumberText AddLevelNumber(RectNode safeArea)
    {
        var label = safeArea.AddLabel("", TextStyles.Title).Sized(460, 110).At(Anchor.Top, 0, PageLayout.TopBar);
        // The component sits on the label's own node, so UIGame hides the number by switching off
        // the node of the component.
        return label.Node.Add(new UILevelNumberText { UIScalableObject = new UIScaleAnimation(label) });
    }

    static TimerVisualiser AddTimer(RectNode safeArea)
    {
        var counter = safeArea.AddCounter(Icons.Clock, "", width: 290).At(Anchor.Top, 0, -212).Hidden();
        return counter.Node.Add(new TimerVisualiser { TimerText = counter.Label });
    }

    static UILevelQuitPopUp AddQuitPopUp(RectNode page)
    {
        var popUp = PopUpFrame.Add(page, "Leave the level?");
        var heart = popUp.Body.AddShowcase(Icons.HeartBroken);
        heart.Node.AddLabel("-1", TextStyles.Outlined(96, Palette.DeepRed)).At(190, -100);
        popUp.Body.AddLabel("You will lose a life.", TextStyles.Body);
        var answers = popUp.Footer.AddRow(150);

        // Both the small cross and "Stay" are handed over as ways to close, and only "Leave"
        // confirms.
        return popUp.Root.Hidden().Add(new UILevelQuitPopUp
        {
            CloseSmallButton = popUp.CloseButton,
            ConfirmButton = answers.AddButton("Leave", ButtonStyles.Danger, width: 360),
            CloseBigButton = answers.AddButton("Stay", ButtonStyles.Primary, width: 360),
        });
    }
}
