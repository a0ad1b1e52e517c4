namespace Tessmoor.Engine;

/// <summary>Frames per second as a ratio; a part of 0 means that the display does not say.</summary>
public readonly record struct RefreshRate(uint Numerator, uint Denominator);

public enum Orientation { Automatic, Portrait, Landscape }

/// <summary>The screen that the game lays itself out on, whatever the window's size. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int NeverSleep = -1;

    public static readonly Vector2 DesignSize = new(1080, 1920);

    public static Vector2 Size { get; private set; } = DesignSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Rect Area => new(0, 0, Size.X, Size.Y);
    public static Orientation Orientation => Width > Height ? Orientation.Landscape : Orientation.Portrait;
    public static float Dpi => App.Host.Dpi;
    public static RefreshRate RefreshRate => App.Host.RefreshRate;

    /// <summary>The part that nothing of the device covers; in a window, all of it.</summary>
    public static Rect SafeArea { get; set; }

    public static int TargetFrameRate { get; set; }

    /// <summary><see cref="NeverSleep"/> keeps the display awake; any other value leaves it to the system.</summary>
    public static int SleepTimeout { get; set; }

    internal static void Reset(Vector2 size)
    {
        Size = size;
        SafeArea = Area;
        TargetFrameRate = 60;
        SleepTimeout = 0;
    }
}
