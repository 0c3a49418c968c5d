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
    private bool isLocked;

    public string Description => "the processor";

    public SKCanvas? Begin(SKSizeI pixels)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return null;

        bool isDirect = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var wanted = isDirect ? shown : picture;
        if (surface is null || target != shown || wanted is null || wanted->w != pixels.Width || wanted->h != pixels.Height)
        {
            Release();
            target = shown;
            picture = isDirect ? null : SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var drawn = isDirect ? shown : picture;
            if (drawn is null || drawn->w != pixels.Width || drawn->h != pixels.Height)
                return null;
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, drawn->pixels, drawn->pitch);
        }

        isLocked = picture is null && (shown->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) != 0 && SDL_LockSurface(shown);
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
        SDL_DestroySurface(picture);
        picture = null;
    }
}
