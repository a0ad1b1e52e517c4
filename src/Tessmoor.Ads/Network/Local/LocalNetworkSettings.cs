namespace Tessmoor.Ads;

/// <summary>The steps that the local network can be told to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    Start = 1,
    Load = 2,
    Show = 4,
    ConsentUpdate = 8,
    ConsentForm = 16,
    PrivacyForm = 32,
    Inspector = 64,
}

/// <summary>What the local network shows, and how long it takes over it.</summary>
public sealed record LocalNetworkSettings
{
    /// <summary>For a start, a load or a consent update. A start and a load must fit the second before the menu.</summary>
    public required float AnswerSeconds { get; init; }

    /// <summary>For an app-open load in a run that showed a consent form: too long for the cold start.</summary>
    public required float FirstAppOpenSeconds { get; init; }

    /// <summary>By ad unit: how long its ad leaves the game in view, so that a player sees how a level ended.</summary>
    public required Dictionary<string, float> LeadInSeconds { get; init; }

    public required float RewardSeconds { get; init; }
    public required AdFaults Faults { get; init; }
    public required Campaign[] Campaigns { get; init; }

    public static LocalNetworkSettings Load() => Content.ReadJson("settings/ad-network.json",
        AdsJson.Default.LocalNetworkSettings, settings => settings.Campaigns is [] ? "It holds no campaign." : null);
}

public enum AdvertisedGame { Tiles, Puzzles }

/// <summary>The words and pictures of one advertisement, from which its banners and its poster are made.</summary>
/// <param name="Scene">The scene of the advertised game; tailoring passes a campaign over while that is being played.</param>
/// <param name="Pieces">Three pictures: the stars of the ad.</param>
public sealed record Campaign(
    AdvertisedGame Game, string Scene, string Headline, string Tagline, string Backdrop, string[] Pieces);
