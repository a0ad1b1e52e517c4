using System.Diagnostics;
using SkiaSharp;
using Tessmoor.Desktop;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// What one frame cost, in milliseconds: the game's own work with listing what to draw, then the drawing; and what the
/// drawing asked of the canvas and of GL.
/// </summary>
readonly record struct FrameCost(double Work, double Drawing, long AllocatedBytes, bool WasDrawn, PaintCounts Canvas, GlCounts Gl)
{
    public double Total => Work + Drawing;
}

/// <summary>The game under a test's hand, shown in the program's own window at the program's own pace, and timed.</summary>
sealed class WindowedGame : IDisposable
{
    readonly FramePacer pacer = new();
    long frameStart;
    long allocatedBefore;

    public WindowedGame(bool triesGl)
    {
        SpritePreloader.IsOn = true;
        GlSurface.Interposer = GlCalls.Interpose;
        Window = new GameWindow((VirtualDisplay.Width, VirtualDisplay.Height), triesGl);
        Game = TestGame.Start();
        GameSceneLayout.WarmUp();
        Game.Stepping += Begin;
        Game.Stepped += Show;
    }

    /// <summary>Raised after each frame, with what it showed.</summary>
    public event Action<FrameCost, DrawList>? Shown;

    public TestGame Game { get; }
    public GameWindow Window { get; }

    /// <summary>Plays something, and answers what each of its frames cost.</summary>
    public List<FrameCost> Record(Action play)
    {
        List<FrameCost> costs = [];
        Shown += Keep;
        play();
        Shown -= Keep;
        return costs;

        void Keep(FrameCost cost, DrawList list) => costs.Add(cost);
    }

    /// <summary>Plays something without drawing it or waiting between its frames.</summary>
    public void Unseen(Action play)
    {
        Game.Stepped -= Show;
        play();
        Game.Stepped += Show;
    }

    /// <summary>The milliseconds that it takes to draw something else into the window, and what that asked of GL.</summary>
    public (double Milliseconds, GlCounts Gl) TimeDrawing(Action<SKCanvas> draw)
    {
        GlCalls.Take();
        var start = Stopwatch.GetTimestamp();
        draw(Window.Surface.Begin(Window.PixelSize).Canvas);
        Window.Surface.Present(SKRectI.Create(Window.PixelSize));
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GlCalls.Take());
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
    }

    void Begin() => (allocatedBefore, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void Show()
    {
        var list = Game.Capture();
        var work = Stopwatch.GetElapsedTime(frameStart);
        GlCalls.Take();
        var wasDrawn = Window.Show(list);
        var drawing = Stopwatch.GetElapsedTime(frameStart) - work;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var cost = new FrameCost(work.TotalMilliseconds, drawing.TotalMilliseconds, allocated, wasDrawn, Window.Painter.Counts, GlCalls.Take());
        Shown?.Invoke(cost, list);
        pacer.WaitForNextFrame(Screen.TargetFrameRate);
    }
}
