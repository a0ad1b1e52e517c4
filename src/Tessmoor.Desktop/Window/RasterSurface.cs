/*
 * Lets Skia draw straight into the memory of an SDL surface, then copies the changed part to the
 * window. Begin must come before Present, and gives out the same surface until the size changes,
 * so the last picture stays in it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessmoor.Desktop;

/// <summary>Draws in memory and copies the picture into the window, for machines without a graphics card.</summary>
sealed unsafe class RasterSurface : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public RasterSurface(SDL_Window* window)
    {
        Window = window is not null ? window : throw new StartupException($"the window cannot be opened: {SDL_GetError()}");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the raster surface";
    public SDL_Window* Window { get; }
    public bool KeepsPicture => true;

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is not null && pixels->w == size.Width && pixels->h == size.Height)
            return surface;

        // Frees the buffers of the old size; on the first call both are still null, which is
        // harmless.
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // XRGB8888 names a packed number, whose bytes lie in little-endian memory as B, G, R, X,
        // hence Bgra8888 here.
        return surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public void Present(SKRectI changed)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (!changed.IsEmpty && SDL_BlitSurface(pixels, &area, SDL_GetWindowSurface(Window), &area))
            SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }

    public void Dispose()
    {
        // Skia's surface points into the SDL pixels, so it goes first. The window is left for
        // GameWindow to destroy.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
