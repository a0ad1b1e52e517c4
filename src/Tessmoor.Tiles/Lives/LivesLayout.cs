/*
 * Assembles two node trees and hands their parts to the components that run them.
 * AddLivesIndicator wraps a life counter in a LivesIndicator, with two stored places for its text.
 * BuildPopUp fills a pop-up frame from top to bottom, with a heart, a timer row, a message for
 * full lives and a caption, then gives these parts to a UIAddLivesPanel on the page.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the counter of lives and the pop-up that adds one.</summary>
public static class LivesLayout
{
    /// <summary>How much wider the counter's text gets when the plus is gone.</summary>
    const float PlusRoom = 48;

    /// <summary>
    /// Without the plus, AddButton stays null, which makes the indicator use the full place at all
    /// times.
    /// </summary>
    public static LivesIndicator AddLivesIndicator(this Node parent, bool hasPlus = true)
    {
        var view = parent.AddLifeCounter(hasPlus);
        var (besidePlus, alone) = (new CachedRectTransform(), new CachedRectTransform());
        // The order counts: the place beside the plus must be cached before the box is widened,
        // and the full one after. With a plus, the second reaches 48 further to the right; without
        // one, nothing is added and both places are equal.
        besidePlus.Cache(view.Label.Box);
        view.Label.Box.OffsetMax += new Vector2(hasPlus ? PlusRoom : 0, 0);
        alone.Cache(view.Label.Box);

        return view.Node.Add(new LivesIndicator
        {
            LivesCountText = view.Count,
            InfinityImage = view.Infinity,
            DurationText = view.Label,
            AddButton = hasPlus ? view.PlusButton : null,
            DefaultTransformData = besidePlus,
            FullTransformData = alone,
        });
    }

    public static UIAddLivesPanel BuildPopUp(RectNode canvas)
    {
        var page = canvas.AddPage("Add Lives");
        var popUp = PopUpFrame.Add(page, "More lives", RibbonStyles.Red, popsIn: false);

        var heart = popUp.Body.AddShowcase(Icons.Heart);
        // Starts empty, as does the time below; both labels go to the panel as LivesAmountText and
        // TimeText.
        var amount = heart.Node.AddLabel("", TextStyles.Outlined(130, Palette.DeepRed)).Sized(190, 150).At(0, 8);
        heart.Node.AddPulse();

        var timer = popUp.Body.AddRow(height: 100, spacing: 20);
        timer.AddIcon(Icons.Clock, 92);
        timer.AddLabel("Next life in", TextStyles.Body with { Wraps = false });
        var time = timer.AddLabel("", TextStyles.Heading with { Wraps = false, HasEvenDigits = true });
        // Built alongside the timer row; the panel receives the two separately, as FullObject and
        // TimerObject.
        var full = popUp.Body.AddLabel("Your lives are full!", TextStyles.Heading).Sized(700, 100);
        popUp.Body.AddLabel("A short video brings one at once.", TextStyles.Caption with { Size = 40 });

        // The component sits on the page itself, while the frame it moves or shades is passed in
        // as Panel and BackgroundImage.
        return page.Add(new UIAddLivesPanel
        {
            Panel = popUp.Panel,
            HidePos = new Vector3(0, -1700, 0),
            BackgroundImage = popUp.Shade,
            Button = popUp.Footer.AddVideoButton("+1 life", ButtonStyles.Primary),
            CloseButton = popUp.CloseButton,
            TimerObject = timer,
            FullObject = full.Node,
            LivesAmountText = amount,
            TimeText = time,
            LifeRecievedAudio = SoundClip.Load("ui/life"),
        });
    }
}
