using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Tessmoor.Engine;

/// <summary>
/// A picture from an SVG file. Its size is the root's viewBox and its nine-slice border the root's
/// <c>data-border="left top right bottom"</c>; the rest is read only when it is first needed.
/// </summary>
sealed class SvgSprite : VectorSprite
{
    static readonly ConcurrentDictionary<string, SvgSprite> loaded = [];

    // Kept written out: a picture drawn once draws some shapes a shade differently afterwards, and its bands are drawn at
    // once on several threads, so each drawing reads a copy of its own and every image comes out the same.
    readonly Lazy<SKData> shapes;

    SvgSprite(string name, Vector2 size, Insets border) : base(name, size, border)
    {
        shapes = new Lazy<SKData>(() => Content.Read(FileOf(name), Parse));
        Stamps = new Stamps(this);
        SpritePreloader.Offer(this);
    }

    public Stamps Stamps { get; }

    public static SvgSprite Named(string name) => loaded.GetOrAdd(name, ReadRoot);

    /// <summary>Drops the images and stamps of all pictures, keeping their shapes: a run paints as if it came first.</summary>
    public static void ForgetImages()
    {
        foreach (var sprite in loaded.Values)
            sprite.Stamps.Forget();
        Raster.DropAll();
    }

    /// <summary>Reads the shapes; safe on any thread. A failure is kept, and thrown again when the picture is drawn.</summary>
    public SKData Prepare() => shapes.Value;

    public override void Draw(SKCanvas canvas)
    {
        using var picture = SKPicture.Deserialize(Prepare());
        canvas.DrawPicture(picture);
    }

    internal override void Order(float zoom, float density, RasterBatch batch)
    {
        if (Kept(zoom, density) is null)
            batch.Add(Begin(zoom, density));
    }

    static string FileOf(string name) => $"art/{name}.svg";

    static SvgSprite ReadRoot(string name) => Content.Read(FileOf(name), stream =>
    {
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [_, _, > 0 and var width, > 0 and var height])
            throw new InvalidDataException("The picture needs a viewBox.");

        var border = Numbers(reader["data-border"]) switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new InvalidDataException("data-border takes four numbers."),
        };
        return new SvgSprite(name, new Vector2(width, height), border);
    });

    static float[] Numbers(string? text) => Array.ConvertAll(
        text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [], word => float.Parse(word, CultureInfo.InvariantCulture));

    SKData Parse(Stream stream)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new GameTypeface()];
        var parsed = svg.Load(stream) ?? throw new InvalidDataException("It is not an SVG picture.");

        // Recorded again, so that the shapes outlive the much larger document they came from.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(parsed);
        using var picture = recorder.EndRecording();
        return picture.Serialize();
    }

    sealed class GameTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typeface.Face;
    }
}
