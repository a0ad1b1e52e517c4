namespace Tessmoor.Ads;

/// <summary>Holds the one loaded ad of a full-screen format, and logs what becomes of it.</summary>
/// <param name="name">What the log calls the format at the start of a sentence.</param>
/// <param name="emptyAnswer">The error for a load that brings neither an ad nor an error.</param>
/// <param name="resultTag">Goes before the lines about a load's result.</param>
sealed class AdSlot(FullScreenFormat format, string name, string emptyAnswer, string resultTag = "")
{
    readonly string lowerName = name.ToLowerInvariant();
    IFullScreenAd? held;

    /// <param name="openFailed">Runs when a shown ad could not open; it is not reloaded then.</param>
    public void Load(string unitId, Action closed, Action? loaded = null, Action? openFailed = null)
    {
        if (held is not null)
        {
            Log.Info($"Destroying {lowerName}.");
            held.Destroy();
            held = null;
        }

        Log.Info($"[Dorran]:Loading {lowerName}.");
        AdNetworks.Current.Load(format, unitId, (ad, error) =>
        {
            if (error is not null || ad is null)
            {
                Log.Error(resultTag + (error is null ? emptyAnswer : $"{name} failed to load an ad with error : {error}"));
                return;
            }

            Hold(ad, closed, openFailed);
            loaded?.Invoke();
        });
    }

    public bool TryShow(Action? rewardEarned = null, bool isFresh = true)
    {
        if (held is not { CanShow: true } || !isFresh)
        {
            Log.Error($"{name} is not ready yet.");
            return false;
        }

        Log.Info($"Showing {lowerName}.");
        held.Show(rewardEarned);
        return true;
    }

    void Hold(IFullScreenAd ad, Action closed, Action? openFailed)
    {
        Log.Info($"{resultTag}{name} loaded with response : {ad.Response}");
        held = ad;
        AdEventLog.Follow(ad, name);
        ad.Reported += report =>
        {
            if (report.Kind == AdEventKind.Closed)
                closed();
            else if (report.Kind == AdEventKind.OpenFailed)
                openFailed?.Invoke();
        };
    }
}
