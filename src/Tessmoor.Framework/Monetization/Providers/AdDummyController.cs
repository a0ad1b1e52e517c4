/*
 * Stands in for a real ad on screen: it shows and hides three prepared nodes and turns button
 * presses into ad results. Init must run once before use, as it wires the buttons and places the
 * banner. A press answers the waiting callback in AdsManager, hides the panel and then reports the
 * close, which restarts the interstitial wait.
 */
namespace Tessmoor;

/// <summary>The overlay of the test provider.</summary>
public sealed class AdDummyController : Component
{
    public required RectNode BannerObject { get; init; }
    public required Node InterstitialObject { get; init; }
    public required Node InterstitialCloseButton { get; init; }
    public required Node RewardedVideoObject { get; init; }
    public required Node RewardedVideoCloseButton { get; init; }
    public required Node RewardedVideoRewardButton { get; init; }

    public static AdDummyController CreateObject() => AdDummyLayout.Build();

    public void Init(AdsSettings settings)
    {
        InterstitialCloseButton.AddEvent(PointerAction.Down, _ => CloseInterstitial());
        RewardedVideoCloseButton.AddEvent(PointerAction.Down, _ => CloseRewardedVideo(isEarned: false));
        RewardedVideoRewardButton.AddEvent(PointerAction.Down, _ => CloseRewardedVideo(isEarned: true));
        Node.KeepAcrossScenes();

        // Both anchors go to the corners of one edge, so the banner follows the screen's width,
        // and the pivot sits on that same edge to keep it inside.
        var isAtTop = settings.DummyContainer.BannerPosition == BannerPosition.Top;
        (BannerObject.AnchorMin, BannerObject.Pivot, BannerObject.AnchorMax) = isAtTop
            ? (Anchor.TopLeft, Anchor.Top, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight);
        BannerObject.AnchoredPosition = Vector2.Zero;
    }

    public void ShowBanner() => BannerObject.SetActive(true);

    public void HideBanner() => BannerObject.SetActive(false);

    public void ShowInterstitial() => InterstitialObject.SetActive(true);

    public void ShowRewardedVideo() => RewardedVideoObject.SetActive(true);

    void CloseInterstitial()
    {
        // The game's callback runs while the panel is still active; the close is reported last.
        AdsManager.ExecuteInterstitialCallback(true);
        InterstitialObject.SetActive(false);
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.Interstitial);
    }

    void CloseRewardedVideo(bool isEarned)
    {
        // The close button passes false and the reward button true, which is the only difference
        // between the two ways out.
        AdsManager.ExecuteRewardVideoCallback(isEarned);
        RewardedVideoObject.SetActive(false);
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.RewardedVideo);
    }
}
