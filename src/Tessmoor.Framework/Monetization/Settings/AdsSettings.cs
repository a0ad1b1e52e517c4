using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>Only <see cref="Dummy"/> and <see cref="AdNetwork"/> have a handler.</summary>
public enum AdProvider { Disable, Dummy, AdNetwork, EngineAdsLegacy, MediationNetwork }

public enum AdType { Banner, Interstitial, RewardedVideo }

public enum BannerPosition { Bottom, Top }

/// <summary>Who provides each kind of ad, and how often interstitials may come. Times are seconds of game time.</summary>
public sealed class AdsSettings
{
    public AdProvider BannerType { get; set; } = AdProvider.Dummy;
    public AdProvider InterstitialType { get; set; } = AdProvider.Dummy;
    public AdProvider RewardedVideoType { get; set; } = AdProvider.Dummy;

    /// <summary>Request the first ads as soon as the providers have started.</summary>
    public bool LoadAdsOnStart { get; set; } = true;

    /// <summary>The wait for the first interstitial of the very first launch.</summary>
    public float InterstitialFirstStartDelay { get; set; } = 40;

    /// <summary>The wait for the first interstitial of a later launch.</summary>
    public float InterstitialStartDelay { get; set; } = 40;

    /// <summary>The least time from any full-screen ad to the next interstitial.</summary>
    public float InterstitialShowingDelay { get; set; } = 30;

    public bool AutoShowInterstitial { get; set; }

    /// <summary>How long the loading panel shows before an ad; 0 shows the ad at once.</summary>
    public float LoadingAdDuration { get; set; }

    public string LoadingMessage { get; set; } = "Ad is loading..";

    public bool IsConsentEnabled { get; set; } = true;
    public bool ConsentTagForUnderAgeOfConsent { get; set; }
    public bool ConsentDebugMode { get; set; }
    public DebugGeography ConsentDebugGeography { get; set; }

    public bool IsIDFAEnabled { get; set; }
    public string TrackingDescription { get; set; } = "Your data will be used to deliver personalized ads to you.";

    public AdNetworkContainer AdNetworkContainer { get; set; } = new();
    public EngineAdsLegacyContainer EngineAdsContainer { get; set; } = new();
    public MediationContainer MediationContainer { get; set; } = new();
    public AdDummyContainer DummyContainer { get; set; } = new();

    public bool IsDummyEnabled() => Selects(AdProvider.Dummy);

    internal bool Selects(AdProvider provider) =>
        BannerType == provider || InterstitialType == provider || RewardedVideoType == provider;

    internal AdProvider ProviderOf(AdType type) => type switch
    {
        AdType.Banner => BannerType,
        AdType.Interstitial => InterstitialType,
        _ => RewardedVideoType,
    };
}
