using System.Reflection;
using SkiaSharp;

namespace Tessmoor.Testing;

// A player's eyes.
public sealed partial class TestGame
{
    static readonly string artifactsFolder = Path.Combine(
        typeof(TestGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "RepositoryRoot").Value!,
        "artifacts");

    readonly DrawList drawList = new();

    /// <summary>What would be drawn now.</summary>
    public DrawList Capture()
    {
        loop.Capture(drawList);
        ThrowFaults();
        return drawList;
    }

    /// <summary>The screen at half size, as in the usual window.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.Paint(canvas, Capture(), Viewport.Fit(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>The colour at a point of the screen.</summary>
    public SKColor PixelAt(Vector2 point)
    {
        using var bitmap = Render();
        return bitmap.GetPixel((int)point.X / 2, (Screen.Height - 1 - (int)point.Y) / 2);
    }

    /// <summary>Saves the screen as artifacts/screens/<paramref name="name"/>.png.</summary>
    public void SavePicture(string name) => SaveAs(Path.Combine(artifactsFolder, "screens", $"{name}.png"));

    /// <summary>Saves a scene that a test has staged, and that no player sees, under artifacts/specimens/.</summary>
    public void SaveSpecimen(string name) => SaveAs(Path.Combine(artifactsFolder, "specimens", $"{name}.png"));

    /// <summary>The bytes that some frames allocate on the main thread, listing what to draw included.</summary>
    public long AllocatedOver(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            Step();
            Capture();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>What some frames allocate in steady play: the least over spans of them, by <see cref="Steady.Least"/>.</summary>
    public long SteadilyAllocatedOver(int frames) => Steady.Least(() => AllocatedOver(frames));

    void SaveAs(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Render();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
