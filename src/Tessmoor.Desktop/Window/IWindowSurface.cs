using SDL;
using SkiaSharp;

namespace Tessmoor.Desktop;

/// <summary>A way to get pixels into a window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    string Name { get; }
    SDL_Window* Window { get; }

    /// <summary>The surface still holds the last picture after it was presented.</summary>
    bool KeepsPicture { get; }

    /// <summary>The surface for the next picture, of the window's present size in pixels.</summary>
    SKSurface Begin(SKSizeI size);

    /// <param name="changed">The part that was drawn on.</param>
    void Present(SKRectI changed);
}
