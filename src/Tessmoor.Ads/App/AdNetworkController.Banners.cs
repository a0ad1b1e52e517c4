/*
 * Manages two banners with different lives. The bottom one is created by its first load, and
 * destroying it clears the field, so the next load builds a new one. The rectangle is created
 * empty when the network has started, requests its ad on first showing, and from then on is only
 * shown and hidden. While ads are removed nothing is created, loaded or shown, but destroying
 * still works.
 */
namespace Tessmoor.Ads;

// The bottom banner and the medium rectangle.
public sealed partial class AdNetworkController
{
    IBannerAd? _bannerView;
    IBannerAd? _rectBannerView;
    bool _rectBannerLoaded;

    public void LoadBannerAd()
    {
        if (AreAdsRemoved)
            return;

        // A kept view is loaded again rather than replaced.
        var view = _bannerView ?? CreateBannerView();
        Log.Info("Loading banner ad.");
        view.Load();
    }

    public void ShowBannerAd()
    {
        if (AreAdsRemoved || _bannerView is null)
            return;

        Log.Info("Showing banner view.");
        _bannerView.Show();
    }

    public void HideBannerAd()
    {
        if (AreAdsRemoved || _bannerView is null)
            return;

        Log.Info("Hiding banner view.");
        _bannerView.Hide();
    }

    public void DestroyBannerAd()
    {
        if (_bannerView is null)
            return;

        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    /// <summary>Loads the rectangle on its first use; it then appears when the load completes.</summary>
    public void ShowRectBanner()
    {
        if (AreAdsRemoved)
            return;

        Log.Info(_rectBannerLoaded ? "Showing Loaded Rect banner ad." : "Loading Rect banner ad.");
        // Before the network has started there is no view yet, so this does nothing beyond the log
        // line above.
        UseRectBanner(_rectBannerLoaded ? view => view.Show() : view => view.Load());
    }

    /// <summary>
    /// Works without asking whether ads are removed, so a rectangle that is already up can still be
    /// hidden.
    /// </summary>
    public void HideRectBanner() => UseRectBanner(view => view.Hide());

    public void DestroyRectBanner()
    {
        if (_rectBannerView is null)
            return;

        Log.Info("Destroying Rect banner view.");
        _rectBannerView.Destroy();
    }

    IBannerAd CreateBannerView()
    {
        Log.Info("Creating banner view.");
        DestroyBannerAd();
        _bannerView = Network.CreateBanner(Unit(BannerAdId, TestAdUnits.Banner), BannerSize.Standard, ScreenEdge.Bottom);
        AdEventLog.Follow(_bannerView, "Banner view");
        Log.Info("Banner view created.");
        return _bannerView;
    }

    void LoadRectBanner()
    {
        if (AreAdsRemoved)
            return;

        Log.Info("Creating Rect banner view");
        DestroyRectBanner();
        var unitId = Unit(RectBannerAdId, TestAdUnits.Rectangle);
        _rectBannerView = Network.CreateBanner(unitId, BannerSize.MediumRectangle, ScreenEdge.Top);
        AdEventLog.Follow(_rectBannerView, "Rect Banner view");
        // The |= keeps the flag true once an ad has loaded; a plain assignment would clear it at
        // the next impression or click.
        _rectBannerView.Reported += report => _rectBannerLoaded |= report.Kind == AdEventKind.Loaded;
    }

    // The reference outlives a destroyed view.
    void UseRectBanner(Action<IBannerAd> use)
    {
        // A view that throws because it is disposed costs a log line and not the caller's flow,
        // for instance when a panel hides its rectangle.
        try
        {
            if (_rectBannerView is not null)
                use(_rectBannerView);
        }
        catch (ObjectDisposedException exception)
        {
            Log.Info(exception.Message);
        }
    }
}
