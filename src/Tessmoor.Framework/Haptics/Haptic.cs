/*
 * Checks each request to vibrate against the player's switch and passes it on to Wrapper. Init
 * loads the switch from the save, then starts the wrapper and registers the built-in pattern, in
 * that order. The Play overloads end in two, one for a duration with an intensity and one for a
 * pattern ID, and both check isActive, which starts out false.
 */
namespace Tessmoor;

/// <summary>Vibration feedback behind the player's switch. Silent until it has been started.</summary>
[StaticUnload]
public static class Haptic
{
    public static readonly HapticData HAPTIC_LIGHT = new(0.05f, 0);
    public static readonly HapticData HAPTIC_MEDIUM = new(0.08f, 0.4f);
    public static readonly HapticData HAPTIC_HARD = new(0.12f, 0.6f);
    public static readonly HapticPattern PATTERN_LIGHT = new("light", [new HapticEvent { Intensity = 1, Duration = 0.3f }]);

    static HapticSave? save;
    static bool isActive;

    public static event SimpleBoolCallback? StateChanged;

    /// <summary>The way to the platform's motor, chosen before <see cref="Init"/>; null where there is no such way.</summary>
    public static BaseHapticWrapper? Wrapper { get; set; } = new AndroidHapticWrapper();

    public static bool IsInitialized { get; private set; }
    public static bool VerboseLogging { get; private set; }

    public static bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            // Before Init there is no save object to write to, and Init then replaces the value
            // with the saved one.
            save?.IsActive = value;
            SaveController.MarkAsSaveIsRequired();
            if (VerboseLogging)
                Log.Info($"[Haptic]: Haptic state changed: {(value ? "Active" : "Disabled")}");
            StateChanged?.Invoke(value);
        }
    }

    public static void Init()
    {
        save = SaveController.GetSaveObject<HapticSave>("haptic");
        isActive = save.IsActive;
        // The switch is already loaded here, so it can still be read and changed without a motor.
        if (Wrapper is null)
        {
            Log.Warning("[Haptic]: Unsupported platform");
            return;
        }

        IsInitialized = true;
        Wrapper.Init();
        Wrapper.RegisterPattern(PATTERN_LIGHT);
    }

    public static void EnableVerboseLogging() => VerboseLogging = true;

    public static void Play(HapticData data) => Play(data.Duration, data.Intensity);

    public static void Play(float duration, float intensity)
    {
        if (isActive && duration > 0)
            Wrapper?.Play(duration, intensity);
    }

    /// <summary>
    /// Only the ID is used: what plays is the pattern registered under it, not this object's
    /// events.
    /// </summary>
    public static void Play(HapticPattern pattern) => Play(pattern.ID);

    /// <summary>A pattern that was never registered plays nothing.</summary>
    public static void Play(string patternID)
    {
        if (isActive)
            Wrapper?.Play(patternID);
    }

    public static void RegisterPattern(HapticPattern pattern) => Wrapper?.RegisterPattern(pattern);

    public static void UnloadStatic()
    {
        // Sets the field, not the property, so the reset neither changes the save object nor
        // raises StateChanged.
        isActive = IsInitialized = VerboseLogging = false;
        save = null;
        StateChanged = null;
    }
}
