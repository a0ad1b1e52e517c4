/*
 * Creates one canvas with a banner strip and two full-screen panels, then hands their nodes to a
 * new AdDummyController on that canvas. Everything starts hidden, and the controller reveals a
 * part by activating its node. Button presses are not wired here but in the controller's Init.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the overlay of the test provider, with everything hidden.</summary>
static class AdDummyLayout
{
    const int Order = 9999;

    public static AdDummyController Build()
    {
        // The scope lasts until the method returns, so the whole tree and its controller are made
        // inside it.
        using var wiring = Wiring.Begin();
        var canvas = new RectNode("[ADS DUMMY CANVAS]").AsScreenCanvas(Order);
        canvas.Require<Canvas>().KeepsPointer = true;
        canvas.Require<CanvasScaler>().MatchSize();

        // Only the height of 84 matters here; the width comes from the corner anchors that
        // AdDummyController.Init sets.
        var banner = canvas.AddRect("Banner").Sized(0, 84).Hidden();
        banner.AddFill(Palette.Night);
        banner.AddLabel("TEST BANNER", TextStyles.Small with { Size = 30 });

        var interstitial = AddPanel(canvas, "Interstitial", "TEST INTERSTITIAL");
        var video = AddPanel(canvas, "Rewarded Video", "TEST REWARDED VIDEO");
        // Comes last because the controller's required members need the finished nodes.
        return canvas.Add(new AdDummyController
        {
            BannerObject = banner,
            InterstitialObject = interstitial,
            InterstitialCloseButton = AddButton(interstitial, "Close Button", "CLOSE", ButtonStyles.Neutral, y: 0),
            RewardedVideoObject = video,
            RewardedVideoCloseButton = AddButton(video, "Close Button", "CLOSE", ButtonStyles.Neutral, y: -240),
            RewardedVideoRewardButton = AddButton(video, "Get Reward Button", "GET REWARD", ButtonStyles.Reward, y: 0),
        });
    }

    static RectNode AddPanel(RectNode canvas, string name, string title)
    {
        var panel = canvas.AddRect(name).Stretched().Hidden();
        panel.AddImage("ads/test-screen").Stretched();
        panel.AddLabel(title, TextStyles.Title with { Size = 62 }).At(0, 300).Node.Name = "Title";
        return panel;
    }

    /// <summary>
    /// Buttons are 200 high, so the video's two, at 0 and -240, leave a gap of 40 between them.
    /// </summary>
    static RectNode AddButton(RectNode panel, string name, string text, ButtonStyle style, float y)
    {
        var button = panel.AddRect(name).Sized(600, 200).At(0, y);
        button.Add(new Image(style.Raised));
        button.AddLabel(text, TextStyles.Outlined(60, style.Outline)).At(0, style.Lift);
        return button;
    }
}
