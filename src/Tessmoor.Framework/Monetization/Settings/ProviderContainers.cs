/*
 * Plain data that the JSON settings fill in, one container for each provider, with defaults for
 * whatever the file leaves out. AdNetworkHandler and AdDummyController read theirs at the moment
 * of use or at start. Enum values are written by name in the settings, so renaming a member breaks
 * files that use the old name.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>The settings of <see cref="AdNetworkHandler"/>, which uses the Android ids on every system.</summary>
public sealed class AdNetworkContainer
{
    /// <summary>
    /// The test ids are the defaults of the properties below, so an id missing from the settings
    /// gives a test ad rather than an empty unit.
    /// </summary>
    public const string ANDROID_BANNER_TEST_ID = TestAdUnits.Banner;
    public const string IOS_BANNER_TEST_ID = TestAdUnits.Banner;
    public const string ANDROID_INTERSTITIAL_TEST_ID = TestAdUnits.Interstitial;
    public const string IOS_INTERSTITIAL_TEST_ID = TestAdUnits.Interstitial;
    public const string ANDROID_REWARDED_VIDEO_TEST_ID = TestAdUnits.Rewarded;
    public const string IOS_REWARDED_VIDEO_TEST_ID = TestAdUnits.Rewarded;
    public const string ANDROID_OPEN_TEST_ID = TestAdUnits.AppOpen;
    public const string IOS_OPEN_TEST_ID = TestAdUnits.AppOpen;

    /// <summary>
    /// The first member is the default of BannerType, and RequestBanner gives it the standard size.
    /// </summary>
    public enum BannerPlacementType { Banner, MediumRectangle, IABBanner, Leaderboard }

    public string AndroidAppId { get; set; } = "";
    public string IosAppId { get; set; } = "";
    public string AndroidBannerID { get; set; } = ANDROID_BANNER_TEST_ID;
    public string IOSBannerID { get; set; } = IOS_BANNER_TEST_ID;
    public string AndroidInterstitialID { get; set; } = ANDROID_INTERSTITIAL_TEST_ID;
    public string IOSInterstitialID { get; set; } = IOS_INTERSTITIAL_TEST_ID;
    public string AndroidRewardedVideoID { get; set; } = ANDROID_REWARDED_VIDEO_TEST_ID;
    public string IOSRewardedVideoID { get; set; } = IOS_REWARDED_VIDEO_TEST_ID;

    /// <summary>Show an app-open ad when the player returns to the window.</summary>
    public bool UseAppOpenAd { get; set; }

    public string AndroidAppOpenAdID { get; set; } = ANDROID_OPEN_TEST_ID;
    public string IOSAppOpenAdID { get; set; } = IOS_OPEN_TEST_ID;
    /// <summary>
    /// Added to the time of loading. At 0 the ad would expire in the moment it loads and never be
    /// shown.
    /// </summary>
    public int AppOpenAdExpirationHoursTime { get; set; } = 4;
    public BannerPlacementType BannerType { get; set; }
    /// <summary>
    /// Bottom by default, as the enum's first member. RequestBanner reads it when it creates a
    /// banner, so a change does not move one that exists.
    /// </summary>
    public BannerPosition BannerPosition { get; set; }
}

/// <summary>The settings of <see cref="AdProvider.EngineAdsLegacy"/>, for which there is no handler.</summary>
public sealed class EngineAdsLegacyContainer
{
    public enum BannerPlacement { TOP_LEFT, TOP_CENTER, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, CENTER }

    public string AndroidAppID { get; set; } = "0000001";
    public string IOSAppID { get; set; } = "0000002";
    public string AndroidBannerID { get; set; } = "strip";
    public string IOSBannerID { get; set; } = "strip";
    public string AndroidInterstitialID { get; set; } = "break";
    public string IOSInterstitialID { get; set; } = "break";
    public string AndroidRewardedVideoID { get; set; } = "reward";
    public string IOSRewardedVideoID { get; set; } = "reward";
    /// <summary>
    /// Set explicitly, because the enum's own default would be its first member, TOP_LEFT.
    /// </summary>
    public BannerPlacement BannerPosition { get; set; } = BannerPlacement.BOTTOM_CENTER;
}

/// <summary>The settings of <see cref="AdProvider.MediationNetwork"/>, for which there is no handler.</summary>
public sealed class MediationContainer
{
    public const string TestAppKey = "demo/app";
    public const string TestBannerID = "demo/banner";
    public const string TestInterstitialID = "demo/interstitial";

    /// <summary>
    /// Shares its name with the enum in AdNetworkContainer, so MonetizationJson gives it a property
    /// name of its own; without that the generated names would clash.
    /// </summary>
    public enum BannerPlacementType { Banner, Large, Rectangle, Leaderboard }

    public string AndroidAppKey { get; set; } = TestAppKey;
    public string IOSAppKey { get; set; } = TestAppKey;
    public string AndroidBannerID { get; set; } = TestBannerID;
    public string IOSBannerID { get; set; } = TestBannerID;
    public string AndroidInterstitialID { get; set; } = TestInterstitialID;
    public string IOSInterstitialID { get; set; } = TestInterstitialID;
    /// <summary>
    /// The type is the shared BannerPosition, with Bottom and Top only, unlike the seven placements
    /// of EngineAdsLegacyContainer.
    /// </summary>
    public BannerPosition BannerPosition { get; set; }
    public BannerPlacementType BannerType { get; set; }
}

/// <summary>The settings of <see cref="AdDummyHandler"/>.</summary>
public sealed class AdDummyContainer
{
    /// <summary>
    /// Separate from the ad network's position, so the test banner can sit at another edge. It is
    /// read once, in AdDummyController.Init; a later change has no effect on that overlay.
    /// </summary>
    public BannerPosition BannerPosition { get; set; }
}
