/*
 * Turns the events that an ad reports into log lines, each led by the name that the caller gives.
 * Follow adds a handler and never removes it, so a second call for the same ad would log its
 * events twice.
 */
namespace Tessmoor.Ads;

/// <summary>Writes a line for each event of an ad.</summary>
static class AdEventLog
{
    public static void Follow(IAd ad, string name) => ad.Reported += report =>
    {
        var line = $"{name} {Describe(ad, report)}";
        if (report.Kind is AdEventKind.LoadFailed or AdEventKind.OpenFailed)
            Log.Error(line);
        else
            Log.Info(line);
    };

    /// <summary>
    /// The last arm takes Closed and whatever has no arm of its own.
    /// </summary>
    static string Describe(IAd ad, AdEvent report) => report.Kind switch
    {
        AdEventKind.Loaded => $"loaded an ad with response : {ad.Response}",
        AdEventKind.LoadFailed => $"failed to load an ad with error : {report.Error}",
        AdEventKind.Opened => "full screen content opened.",
        AdEventKind.OpenFailed => $"failed to open full screen content with error : {report.Error}",
        AdEventKind.Impression => "recorded an impression.",
        AdEventKind.Paid => $"paid {report.Value} {report.Currency}.",
        AdEventKind.Clicked => "was clicked.",
        _ => "full screen content closed.",
    };
}
