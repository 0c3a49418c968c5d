using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>
/// Draws in memory, for a machine without a graphics card: straight into the window's own pixels where their format is Skia's, and
/// otherwise into a picture that is then copied to the window.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* target;
    private SDL_Surface* picture;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height, int Pitch) drawnOn;
    private bool isLocked;

    public string Description => "the processor";

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // After a resize SDL frees the window's pixels here and may hand out new ones at the same address.
        target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        bool isDirect = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (isDirect && picture is not null)
            Release();
        if (!isDirect && (picture is null || picture->w != pixels.Width || picture->h != pixels.Height))
        {
            Release();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var drawn = isDirect ? target : picture;
        if (drawn is null || drawn->w != pixels.Width || drawn->h != pixels.Height)
            return null;

        isLocked = isDirect && (drawn->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) != 0 && SDL_LockSurface(drawn);
        var now = ((nint)drawn->pixels, drawn->w, drawn->h, drawn->pitch);
        if (surface is null || now != drawnOn)
        {
            surface?.Dispose();
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            (surface, drawnOn) = (SKSurface.Create(format, drawn->pixels, drawn->pitch), now);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        if (isLocked)
            SDL_UnlockSurface(target);
        isLocked = false;
        if (picture is not null)
            SDL_BlitSurface(picture, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => Release();

    private void Release()
    {
        surface?.Dispose();
        surface = null;
        drawnOn = default;
        SDL_DestroySurface(picture);
        picture = null;
    }
}
