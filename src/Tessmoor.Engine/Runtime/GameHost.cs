namespace Tessmoor.Engine;

/// <summary>Everything the engine is handed from outside, by a window or by a test.</summary>
public sealed record GameHost
{
    /// <summary>The build list; the first scene is loaded at the start.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>An existing folder for the player's progress.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }
    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;
    public float Dpi { get; init; } = 96;
    public RefreshRate RefreshRate { get; init; }
    public Action<Uri>? OpenLink { get; init; }
    public IVibrator Vibrator { get; init; } = new NoVibrator();
}
