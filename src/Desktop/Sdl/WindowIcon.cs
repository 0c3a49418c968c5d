using Harborline.Services;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>The window's icon. It is drawn on another thread, since the first SVG file of a run is slow to read.</summary>
internal sealed class WindowIcon
{
    private readonly Task<SKBitmap?> drawing = Task.Run(() =>
    {
        // The engine does this too, but Skia's routines must not be exchanged in the middle of this drawing.
        SKGraphics.Init();
        using var svg = new SKSvg();
        return svg.Load(Path.Combine(ContentPaths.BuiltIn, "art", "title", "App-Icon.svg"))
            ?.ToBitmap(SKColors.Transparent, 1, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul, SKColorSpace.CreateSrgb());
    });

    public unsafe void PutOn(SDL_Window* window)
    {
        using var bitmap = drawing.GetAwaiter().GetResult();
        if (bitmap is null)
            return;

        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
