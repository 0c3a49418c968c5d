using SkiaSharp;

namespace Harborline.Desktop.Sdl;

/// <summary>A way to get pictures into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next picture, or null while the window has no pixels to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
