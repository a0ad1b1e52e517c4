/*
 * Holds the monetization switches as static state that the ads code reads, and filters the verbose
 * log by one of them. Init stores the settings object and copies its switches, so a later change
 * to that object shows in the switches only after UpdateData.
 */
namespace Tessmoor;

/// <summary>The monetization settings that the game runs with.</summary>
[StaticUnload]
public static class Monetization
{
    public static bool IsActive { get; private set; }
    public static bool DebugMode { get; private set; }
    public static bool VerboseLogging { get; private set; }
    public static MonetizationSettings? Settings { get; private set; }
    public static AdsSettings? AdsSettings => Settings?.AdsSettings;

    public static void Init(MonetizationSettings? settings)
    {
        // Null clears Settings but leaves the three switches at their earlier values.
        Settings = settings;
        if (settings is not null)
            UpdateData(settings);
    }

    /// <summary>Takes over the three switches, and keeps <see cref="Settings"/>.</summary>
    public static void UpdateData(MonetizationSettings settings) =>
        (IsActive, DebugMode, VerboseLogging) = (settings.IsModuleActive, settings.DebugMode, settings.VerboseLogging);

    public static void UnloadStatic()
    {
        IsActive = DebugMode = VerboseLogging = false;
        Settings = null;
    }
}

/// <summary>The log lines that are written only under <see cref="Monetization.VerboseLogging"/>.</summary>
static class VerboseLog
{
    public static void Info(string message) => Write(Log.Info, message);

    public static void Warning(string message) => Write(Log.Warning, message);

    public static void Error(string message) => Write(Log.Error, message);

    static void Write(Action<string> log, string message)
    {
        // Read at each call, so a change of the switch takes effect at once. Callers have built
        // the message by then, even if it is dropped.
        if (Monetization.VerboseLogging)
            log(message);
    }
}
