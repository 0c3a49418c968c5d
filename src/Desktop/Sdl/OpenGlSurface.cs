using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harborline.Desktop.Sdl;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const SKColorType Pixels = SKColorType.Rgba8888;
    private const long TextureBytes = 24L << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    public string Description => "OpenGL";

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the machine has no OpenGL that is worth using.</summary>
    public static OpenGlSurface? Open(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL functions that it believed it had found.
        using var functions = IsWorthUsing()
            ? GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name))
            : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);

        // The textures that Skia keeps of the rasters need less room than the rasters themselves: most are uploaded once and drawn often.
        skia.SetResourceCacheLimit(TextureBytes);
        return new OpenGlSurface(window, context, skia);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new(0, Pixels.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Pixels);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>
    /// Whether a context is worth making to see what it runs on. Without a graphics device it can only be software, which would load
    /// tens of megabytes of shader compiler, and take a tenth of a second, to be set aside.
    /// </summary>
    public static bool MayBeWorthUsing =>
        !OperatingSystem.IsLinux() || IsSoftwareAskedFor || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    private static bool IsSoftwareAskedFor => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true";

    /// <summary>Software OpenGL costs three times as much as drawing in memory, so it serves only when the player asks for it.</summary>
    private static bool IsWorthUsing()
    {
        const uint RendererName = 0x1f01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        if (getString is null || Marshal.PtrToStringUTF8(getString(RendererName)) is not { } renderer)
            return false;

        bool isSoftware = renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
        return !isSoftware || IsSoftwareAskedFor;
    }
}
