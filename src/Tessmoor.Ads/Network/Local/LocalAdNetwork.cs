namespace Tessmoor.Ads;

/// <summary>An ad network that makes no connection: it advertises the game's own two modes.</summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    static readonly AdSource[] sources = [new("House ads", "Ready")];

    readonly List<string> orders = [];
    readonly List<Action> heldLoads = [];
    readonly LocalConsent consent;
    int turn;

    LocalAdNetwork(LocalNetworkSettings settings, AdStage stage)
    {
        Settings = settings;
        Faults = settings.Faults;
        Stage = stage;
        Courier = new Courier(Options);
        consent = new LocalConsent(this);
    }

    public event Action<AppPresence>? AppStateChanged;

    public AdNetworkOptions Options { get; } = new();
    public IAdConsent Consent => consent;
    public AdStage Stage { get; }
    public bool IsStarted { get; private set; }

    /// <summary>The steps that fail. It is read when a step's answer is due.</summary>
    public AdFaults Faults { get; set; }

    /// <summary>The unit id of every load so far.</summary>
    public IReadOnlyList<string> Orders => orders;

    public ConsentRequest? LastConsentRequest => consent.LastRequest;

    /// <summary>An answer or an event is on its way.</summary>
    public bool IsBusy => Courier.IsBusy;

    internal LocalNetworkSettings Settings { get; }
    internal Courier Courier { get; }

    /// <summary>Adds the network for the rest of the run, and makes it the current one.</summary>
    public static LocalAdNetwork AddToScene()
    {
        var root = new Node("Local Ad Network");
        root.KeepAcrossScenes();
        var network = root.Add(new LocalAdNetwork(LocalNetworkSettings.Load(), AdStage.AddTo(root)));
        AdNetworks.Current = network;
        return network;
    }

    void IAdNetwork.Start(Action<IReadOnlyList<AdSource>?> done) => Courier.After(Settings.AnswerSeconds, () =>
    {
        var hasFailed = Faults.HasFlag(AdFaults.Start);
        Courier.Raise(() => done(hasFailed ? null : sources));
        if (hasFailed)
            return;

        IsStarted = true;
        heldLoads.ForEach(load => load());
        heldLoads.Clear();
    });

    public IBannerAd CreateBanner(string unitId, BannerSize size, ScreenEdge edge) => new LocalBanner(this, unitId, size, edge);

    public void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, string?> done)
    {
        // Whoever has just answered the form goes on to the game, not to an ad.
        var isLate = format == FullScreenFormat.AppOpen && consent.WasAsked;
        Fill(unitId, isLate ? Settings.FirstAppOpenSeconds : Settings.AnswerSeconds, error =>
            Courier.Raise(() => done(error is null ? new LocalFullScreenAd(this, format, unitId) : null, error)));
    }

    public void OpenInspector(Action<string?> done)
    {
        if (ErrorOf(AdFaults.Inspector, "The inspector is not available.") is { } error)
            Courier.Raise(() => done(error));
        else
            Stage.PresentInTurn(screen => FormLayout.BuildInspector(screen, this, () => Dismiss(() => done(null))));
    }

    protected override void Update() => Courier.Advance(Clock.RealDelta);

    protected override void OnFocusChanged(bool hasFocus) =>
        Courier.Raise(() => AppStateChanged?.Invoke(hasFocus ? AppPresence.Foreground : AppPresence.Background));

    internal string? ErrorOf(AdFaults step, string error) => Faults.HasFlag(step) ? error : null;

    /// <summary>Answers a load on the main thread. One that comes before consent and the start waits for them.</summary>
    internal void Fill(string unitId, float seconds, Action<string?> done)
    {
        orders.Add(unitId);
        if (IsStarted)
            Answer();
        else
            heldLoads.Add(Answer);

        void Answer() => Courier.After(seconds, () =>
            done(string.IsNullOrEmpty(unitId) ? "The ad unit has no id." : ErrorOf(AdFaults.Load, "No ad is available.")));
    }

    /// <summary>Campaigns take turns. They draw no lots, so that ads leave the game's own chance alone.</summary>
    internal Campaign NextCampaign()
    {
        var all = Settings.Campaigns;
        var fitting = consent.AllowsTailoring ? Array.FindAll(all, campaign => campaign.Scene != Scenes.ActiveName) : all;
        return fitting.Length > 0 ? fitting[turn++ % fitting.Length] : all[0];
    }

    void Dismiss(Action done)
    {
        Stage.Dismiss();
        Courier.Raise(done);
    }
}
