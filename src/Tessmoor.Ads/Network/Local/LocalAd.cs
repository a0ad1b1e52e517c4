namespace Tessmoor.Ads;

/// <summary>The reporting that the local network's banners and full-screen ads share.</summary>
abstract class LocalAd(LocalAdNetwork network, string unitId) : IAd
{
    /// <summary>The standard code for "no currency": the game pays itself nothing.</summary>
    const string NoCurrency = "XXX";

    public event Action<AdEvent>? Reported;

    public virtual string? Response => $"a house ad for {unitId}";

    protected LocalAdNetwork Network => network;
    protected string UnitId => unitId;
    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void Report(AdEventKind kind, string? error = null) => Report(new AdEvent(kind, error));

    /// <summary>Counts the ad as seen, and listens for taps on it.</summary>
    protected void ReportImpression(Node picture)
    {
        picture.Add(new PointerTrigger().On(PointerAction.Click, _ => Report(AdEventKind.Clicked)));
        Report(AdEventKind.Impression);
        Report(new AdEvent(AdEventKind.Paid, Currency: NoCurrency));
    }

    void Report(AdEvent report) => network.Courier.Raise(() => Reported?.Invoke(report));
}
