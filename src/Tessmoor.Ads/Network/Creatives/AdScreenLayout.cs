/*
 * Stacks a full-screen ad from the back to the front: the poster, the frame with its advertisement
 * marks, then the controls. The reward time picks between two forms. Without it, a Continue button
 * is there from the start; with it, a countdown stands in the button's place until AdScreen
 * reveals the Collect button.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>A full-screen ad: a poster in a dark frame, so that nobody takes it for the game itself.</summary>
static class AdScreenLayout
{
    const float FooterY = 150;

    static readonly Curve fadingIn = Curve.Linear(0, 0, 1, 1);

    /// <param name="rewardSeconds">Null for an ad that gives nothing.</param>
    public static AdScreen Build(RectNode screen, Campaign campaign, float? rewardSeconds)
    {
        var group = screen.Add(new CanvasGroup());
        // Runs on real time because the game's clock stands still under the ad, which would leave
        // the screen at alpha 0.
        screen.Add(new Motion(0.15f) { UsesRealTime = true }.Track(fadingIn, alpha => group.Alpha = alpha));

        PosterLayout.Build(screen, campaign);
        screen.AddImage("ads/frame").Stretched();
        screen.AddImage("ads/mark").At(Anchor.TopLeft, 116, -100);
        screen.AddLabel("Advertisement", TextStyles.Small with { Size = 44 }).At(Anchor.Top, 0, -100);

        var onward = rewardSeconds is null
            ? screen.AddButton("Continue", ButtonStyles.Primary, Icons.Play, width: 600)
            : screen.AddButton("Collect", ButtonStyles.Reward, Icons.Gift, width: 600).Hidden();
        onward.At(Anchor.Bottom, 0, FooterY).Node.AddPopIn();

        return screen.Add(new AdScreen
        {
            CloseButton = screen.AddIconButton(Icons.Close, ButtonStyles.RoundDanger).At(Anchor.TopRight, -110, -102),
            ContinueButton = onward,
            Countdown = rewardSeconds is { } seconds ? AddCountdown(screen, seconds) : null,
        });
    }

    static RewardCountdown AddCountdown(RectNode screen, float seconds)
    {
        // Shares its anchor and height with the hidden button, which takes over this spot when the
        // countdown hides its node.
        var root = screen.AddRect("Countdown").At(Anchor.Bottom, 0, FooterY);
        var bar = root.AddProgressBar(700).At(-30, -36);
        root.AddIcon(Icons.Gift, 140).At(350, -22).Node.AddPulse(0.1f, 0.8f);
        return root.Add(new RewardCountdown(seconds)
        {
            Bar = bar.Fill,
            Text = root.AddLabel("", TextStyles.Counter with { Size = 52 }).At(-30, 46),
        });
    }
}
