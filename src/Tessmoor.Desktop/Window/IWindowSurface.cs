using SDL;
using SkiaSharp;

namespace Tessmoor.Desktop;

/// <summary>A way to get pixels into a window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    string Name { get; }
    SDL_Window* Window { get; }

    /// <summary>The canvas for the next picture, of the window's present size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
