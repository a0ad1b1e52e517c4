using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>
/// Large images on the graphics card that hold many small ones side by side. Copies taken one after another from one sheet
/// reach the card in a single call, where each image of its own costs a call and a texture of its own. In plain memory a
/// copy is a copy, so only a painter on a graphics card keeps sheets. New images are copied onto a sheet before anything is
/// drawn from it, and the last paint must have reached the card by then, as it has once the window presented it.
/// </summary>
/// <param name="makeSurface">Makes the surface of a sheet, or answers null where there is no room for one.</param>
sealed class Sheets(Func<SKImageInfo, SKSurface?> makeSurface) : IDisposable
{
    const int Side = 2048;
    const int MostSheets = 2;

    /// <summary>Larger images are few on a screen, and would crowd out many small ones.</summary>
    const int LargestSide = 512;

    /// <summary>Cells are rounded up to it, so that one image's cell serves another of about its size.</summary>
    const int Grain = 8;

    readonly List<Sheet> sheets = [];
    readonly Dictionary<SKImage, Spot> spots = new(ReferenceEqualityComparer.Instance);
    readonly List<SKImage> unused = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    int paint;
    int lastSweep = -1;

    /// <summary>Begins a paint: what it does not place may give up its cell to another image.</summary>
    public void Begin() => paint++;

    /// <summary>Finds the image on a sheet, or copies it onto one; false for an image that is drawn on its own.</summary>
    public bool TryPlace(SKImage image, out Sheet sheet, out SKRect part)
    {
        if (!spots.TryGetValue(image, out var spot) && (spot = Place(image)) is null)
        {
            (sheet, part) = (null!, default);
            return false;
        }

        spot.LastPaint = paint;
        (sheet, part) = (spot.Sheet, spot.Part);
        return true;
    }

    /// <summary>Ends the placing, before anything is drawn from the sheets.</summary>
    public void Finish()
    {
        foreach (var sheet in sheets)
            sheet.Finish();
    }

    public void Dispose()
    {
        foreach (var sheet in sheets)
            sheet.Dispose();
        sheets.Clear();
        spots.Clear();
        copy.Dispose();
    }

    Spot? Place(SKImage image)
    {
        if (image.Width > LargestSide || image.Height > LargestSide)
            return null;

        var size = new SKSizeI(image.Width, image.Height);
        var spot = FindCell(size);
        if (spot is null && lastSweep < paint)
        {
            Sweep();
            spot = FindCell(size);
        }

        if (spot is null)
            return null;

        spot.Sheet.Copy(image, spot.Part, copy);
        spots[image] = spot;
        return spot;
    }

    /// <summary>A free cell for an image of this size, on a new sheet if need be.</summary>
    Spot? FindCell(SKSizeI size)
    {
        foreach (var sheet in sheets)
        {
            if (sheet.FindCell(size) is { } spot)
                return spot;
        }

        if (sheets.Count == MostSheets || Sheet.TryMake(makeSurface) is not { } added)
            return null;

        sheets.Add(added);
        return added.FindCell(size);
    }

    /// <summary>Frees the cells of images that neither this paint nor the last one drew.</summary>
    void Sweep()
    {
        lastSweep = paint;
        unused.Clear();
        foreach (var (image, spot) in spots)
        {
            if (spot.LastPaint < paint - 1)
                unused.Add(image);
        }

        foreach (var image in unused)
        {
            spots.Remove(image, out var spot);
            spot!.Free();
        }
    }

    static int Rounded(int length) => (length + Grain - 1) / Grain * Grain;

    /// <summary>One image's place on a sheet: the part of its cell that the image fills.</summary>
    internal sealed class Spot(Sheet sheet, Shelf shelf, int cell, SKRect part)
    {
        public Sheet Sheet => sheet;
        public SKRect Part => part;
        public int LastPaint { get; set; }

        public void Free() => shelf.Free(cell);
    }

    /// <summary>A band of a sheet, cut into cells of one size.</summary>
    internal sealed class Shelf(Sheet sheet, int top, int height)
    {
        readonly List<bool> taken = [];
        SKSizeI cell;
        int count;

        public int Height => height;
        public bool IsEmpty => count == 0;

        /// <summary>Takes cells of a new size, no taller than the shelf; only while it has none in use.</summary>
        public void Cut(SKSizeI size)
        {
            cell = size;
            taken.Clear();
            for (var i = 0; i < Side / size.Width; i++)
                taken.Add(false);
        }

        public bool Holds(SKSizeI size) => size == cell;

        public Spot? Take(SKSizeI image)
        {
            var free = taken.IndexOf(false);
            if (free < 0)
                return null;

            taken[free] = true;
            count++;
            return new Spot(sheet, this, free, SKRect.Create(free * cell.Width, top, image.Width, image.Height));
        }

        public void Free(int index)
        {
            taken[index] = false;
            count--;
        }
    }

    /// <summary>One large image, with what it holds.</summary>
    internal sealed class Sheet : IDisposable
    {
        readonly SKSurface surface;
        readonly List<Shelf> shelves = [];
        int usedRows;
        bool isChanged;

        Sheet(SKSurface surface)
        {
            this.surface = surface;
            surface.Canvas.Clear();
            Image = surface.Snapshot();
        }

        /// <summary>What it holds as of the last placing.</summary>
        public SKImage Image { get; private set; }

        public void Dispose()
        {
            Image.Dispose();
            surface.Dispose();
        }

        public static Sheet? TryMake(Func<SKImageInfo, SKSurface?> makeSurface) =>
            makeSurface(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul)) is { } surface
                ? new Sheet(surface)
                : null;

        internal Spot? FindCell(SKSizeI image)
        {
            var cell = new SKSizeI(Rounded(image.Width), Rounded(image.Height));
            foreach (var shelf in shelves)
            {
                if (shelf.Holds(cell) && shelf.Take(image) is { } spot)
                    return spot;
            }

            // An empty shelf not much taller serves as well as a new one, and keeps the rows below it free.
            foreach (var shelf in shelves)
            {
                if (shelf.IsEmpty && shelf.Height >= cell.Height && shelf.Height <= cell.Height * 2)
                {
                    shelf.Cut(cell);
                    return shelf.Take(image);
                }
            }

            if (usedRows + cell.Height > Side)
                return null;

            var added = new Shelf(this, usedRows, cell.Height);
            usedRows += cell.Height;
            added.Cut(cell);
            shelves.Add(added);
            return added.Take(image);
        }

        internal void Copy(SKImage image, SKRect part, SKPaint copy)
        {
            // Drawing on a surface whose picture is still held would first copy all of it.
            if (!isChanged)
            {
                Image.Dispose();
                isChanged = true;
            }

            surface.Canvas.DrawImage(image, part.Left, part.Top, SKSamplingOptions.Default, copy);
        }

        internal void Finish()
        {
            if (!isChanged)
                return;

            Image = surface.Snapshot();
            isChanged = false;
        }
    }
}
