using SDL;
using SkiaSharp;

namespace Tessmoor.Desktop;

/// <summary>A way to get pixels into a window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    string Name { get; }
    SDL_Window* Window { get; }

    /// <summary>The canvas still holds the last picture after it was presented.</summary>
    bool KeepsPicture { get; }

    /// <summary>The canvas for the next picture, of the window's present size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <param name="changed">The part that was drawn on.</param>
    void Present(SKRectI changed);
}
