/*
 * Runs an Xvfb server for as long as the object lives, starts programs with DISPLAY pointing at
 * it, and clicks in it through xdotool.
 */
using System.Diagnostics;

namespace Tessmoor.Bench.Soak;

/// <summary>An X display of its own, which the game's window fills exactly.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const string Size = "540x960";

    readonly Process server;
    readonly string name;

    public VirtualDisplay()
    {
        server = StartQuietly(new("Xvfb", $"-displayfd 1 -noreset -screen 0 {Size}x24") { RedirectStandardOutput = true });
        // Xvfb picks a free number and writes it here once it is ready, so this line also waits
        // for the server.
        name = $":{server.StandardOutput.ReadLine()}";
    }

    public Process Start(string program, params string[] arguments)
    {
        var options = new ProcessStartInfo(program, arguments);
        options.Environment["DISPLAY"] = name;
        // Otherwise a program that prefers Wayland could open its window on the user's own
        // desktop.
        options.Environment.Remove("WAYLAND_DISPLAY");
        return StartQuietly(options);
    }

    /// <param name="point">On the game's screen.</param>
    public void Click(Vector2 point)
    {
        // Halves the game's coordinates and turns y over, as X counts from the top. On a screen
        // 1920 high, (400, 1520) becomes (200, 200).
        var (x, y) = ((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);
        using var hand = Start("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
        hand.WaitForExit();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    static Process StartQuietly(ProcessStartInfo options)
    {
        options.RedirectStandardError = true;
        var process = Process.Start(options)!;
        // Draining the pipe keeps a talkative program from blocking on a full one.
        process.BeginErrorReadLine();
        return process;
    }
}
