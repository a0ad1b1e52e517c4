using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Tessmoor.Bench.Frames;

/// <summary>An X display in memory, just as large as the window. Windows of this process and its children open on it.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessmoor-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        var arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -br -nocursor -noreset -fbdir \"{folder.FullName}\"";
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        var name = $":{server.StandardOutput.ReadLine()}";

        // The runtime and the native libraries each keep an environment of their own.
        Environment.SetEnvironmentVariable("DISPLAY", name);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        SDL3.SDL_setenv_unsafe("DISPLAY", name, overwrite: 1);
    }

    /// <summary>What the display shows now. The server keeps its pixels at the end of a file.</summary>
    public Glimpse Look()
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.AsSpan(^bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return new Glimpse(bitmap);
    }

    public void Click(Vector2 screenPoint)
    {
        var (x, y) = (screenPoint.X / Screen.DesignSize.X * Width, (1 - screenPoint.Y / Screen.DesignSize.Y) * Height);
        using var hand = Process.Start("xdotool", $"mousemove {x:F0} {y:F0} click 1");
        hand.WaitForExit();
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
