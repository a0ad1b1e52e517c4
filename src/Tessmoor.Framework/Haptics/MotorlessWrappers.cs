namespace Tessmoor;

/// <summary>Plays nothing; only checks that a pattern can be handed over as text.</summary>
public sealed class IOSHapticWrapper : BaseHapticWrapper
{
    public override void RegisterPattern(HapticPattern pattern)
    {
        if (FieldJson.Write(pattern).Length == 0)
            Engine.Log.Warning($"[Haptic]: Failed to register pattern with ID: {pattern.ID}!");
    }
}

/// <summary>Plays nothing; knows a browser's form of a pattern.</summary>
public sealed class WebGLHapticWrapper : BaseHapticWrapper
{
    /// <summary>The lengths of the buzzes and of the pauses between them, in milliseconds.</summary>
    public static int[] ConvertToVibrationPattern(HapticPattern pattern) =>
        [.. pattern.Segments().Select(segment => (int)MathF.Round(segment.Seconds * 1000))];
}

/// <summary>Writes what would be played to the verbose log.</summary>
public sealed class EditorHapticWrapper : BaseHapticWrapper
{
    public override void Init() => Log("Module is Initialized!");

    public override void Play(float duration, float intensity) =>
        Log($"Play method invoked (Duration: {duration}; Intensity: {intensity})!");

    public override void Play(string patternID) => Log($"Play method invoked (PatternID: {patternID})!");

    public override void RegisterPattern(HapticPattern pattern) => Log($"Pattern with ID: {pattern.ID} is registered!");
}
