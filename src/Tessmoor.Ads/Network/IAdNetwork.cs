namespace Tessmoor.Ads;

/// <summary>
/// All that the game asks of an ad network. It is called on the main thread. Its answers and the events of its ads come
/// later, and on another thread unless <see cref="AdNetworkOptions.RaisesEventsOnMainThread"/> is set.
/// </summary>
public interface IAdNetwork
{
    event Action<AppPresence>? AppStateChanged;

    AdNetworkOptions Options { get; }
    IAdConsent Consent { get; }

    /// <summary>Answers with the sources of ads, or with null when the start failed. It may be called again.</summary>
    void Start(Action<IReadOnlyList<AdSource>?> done);

    IBannerAd CreateBanner(string unitId, BannerSize size, ScreenEdge edge);

    /// <summary>Answers with an ad, or with an error's text.</summary>
    void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, string?> done);

    /// <summary>Answers when the inspector is closed, or with an error's text when it cannot open.</summary>
    void OpenInspector(Action<string?> done);
}

public enum AppPresence { Background, Foreground }

/// <summary>One of the suppliers that a network draws its ads from.</summary>
public sealed record AdSource(string Name, string State);

/// <summary>Switches that hold for the whole network, whoever set them.</summary>
public sealed class AdNetworkOptions
{
    public bool RaisesEventsOnMainThread { get; set; }

    /// <summary>For phones on which a full-screen ad does not send the game to the background by itself.</summary>
    public bool PausesAppInBackground { get; set; }

    public IReadOnlyList<string> TestDeviceIds { get; set; } = [];

    /// <summary>Null leaves it unspecified.</summary>
    public bool? IsDirectedAtChildren { get; set; }
}

/// <summary>The network that both the app's controller and the ads manager talk to. The first scene chooses it.</summary>
[StaticUnload]
public static class AdNetworks
{
    static IAdNetwork? current;

    public static IAdNetwork Current
    {
        get => current ?? throw new InvalidOperationException("The first scene has not set up an ad network.");
        set => current = value;
    }

    public static void UnloadStatic() => current = null;
}
