namespace Tessmoor.Ads;

/// <summary>What banners and full-screen ads have in common.</summary>
public interface IAd
{
    event Action<AdEvent>? Reported;

    /// <summary>The network's description of what it served; null until something has loaded.</summary>
    string? Response { get; }

    void Destroy();
}

/// <summary>A place for a banner. Using a destroyed one throws <see cref="ObjectDisposedException"/>.</summary>
public interface IBannerAd : IAd
{
    /// <summary>The banner appears when the load completes, unless it was hidden in the meantime.</summary>
    void Load();

    void Show();
    void Hide();
}

/// <summary>A loaded ad that covers the screen. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    /// <param name="rewardEarned">Raised before the close of a rewarded ad that was watched to its end.</param>
    void Show(Action? rewardEarned = null);
}

public enum FullScreenFormat { Interstitial, Rewarded, AppOpen }

public enum BannerSize { Standard, MediumRectangle, IABBanner, Leaderboard }

public enum ScreenEdge { Bottom, Top }

/// <summary>Only a banner reports its loads this way; a full-screen ad does not exist before it has loaded.</summary>
public enum AdEventKind { Loaded, LoadFailed, Opened, OpenFailed, Impression, Paid, Clicked, Closed }

/// <summary>Something that happened to an ad. A failure carries an error, a payment its value and currency code.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string? Error = null, long Value = 0, string? Currency = null);
