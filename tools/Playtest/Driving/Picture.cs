using SkiaSharp;

namespace Harborline.Playtest.Driving;

/// <summary>The view, drawn in memory.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>That of the window as it first opens: 540 by 960 pixels.</summary>
    public const float UsualDensity = 1.2f;

    private readonly SKSurface surface;
    private readonly SKRect pixels;

    public Picture(float density = UsualDensity)
    {
        pixels = SKRect.Create(MathF.Round(Screen.Width * density), MathF.Round(Screen.Height * density));
        surface = SKSurface.Create(new SKImageInfo((int)pixels.Width, (int)pixels.Height));
    }

    /// <summary>As a window shows it at rest: the first drawing fills the caches, and the second is drawn from them.</summary>
    public static void Save(string file, float density = UsualDensity)
    {
        using var picture = new Picture(density);
        picture.Draw();
        picture.Draw();
        using var image = picture.surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Draw() => GameLoop.Draw(surface.Canvas, pixels);

    public void Dispose() => surface.Dispose();
}
