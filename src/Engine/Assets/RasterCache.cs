using SkiaSharp;

namespace Harborline.Engine.Assets;

/// <summary>Sprites rasterised at about the size at which they are shown. What has not been drawn for a while is freed.</summary>
internal static class RasterCache
{
    private const int DrawsKept = 1800;
    private const int DrawsBetweenSweeps = 300;
    private const float SmallestSide = 24;
    private const float LargestSide = 4096;

    // A raster serves from half its size to slightly more than it, so a springing popup does not rasterise every frame.
    private const float MostShrunk = 0.5f;
    private const float MostStretched = 1.15f;

    private static readonly Dictionary<Sprite, List<Raster>> Rasters = [];
    private static long draw;

    /// <param name="density">Pixels wanted for each unit of the sprite.</param>
    /// <param name="viewDensity">Pixels for each unit of the view; an unscaled sprite gets exactly this.</param>
    public static SKImage Get(Sprite sprite, float density, float viewDensity)
    {
        float longestSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        density = Math.Clamp(density, SmallestSide / longestSide, LargestSide / longestSide);
        if (!Rasters.TryGetValue(sprite, out var rasters))
            Rasters[sprite] = rasters = [];

        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (density / raster.Density is >= MostShrunk and <= MostStretched && (best is null || raster.Density < best.Density))
                best = raster;
        }

        if (best is null)
        {
            float halfOctaves = MathF.Ceiling(2 * MathF.Log2(density / viewDensity) - 0.25f);
            rasters.Add(best = Rasterise(sprite, MathF.Min(viewDensity * MathF.Pow(2, halfOctaves / 2), LargestSide / longestSide)));
        }

        best.LastDraw = draw;
        return best.Image;
    }

    public static void EndDraw()
    {
        if (++draw % DrawsBetweenSweeps != 0)
            return;
        foreach (var (sprite, rasters) in Rasters)
        {
            rasters.RemoveAll(raster => draw - raster.LastDraw > DrawsKept && raster.Free());
            if (rasters.Count == 0)
                Rasters.Remove(sprite);
        }
    }

    public static void Evict(Sprite sprite)
    {
        if (Rasters.Remove(sprite, out var rasters))
            rasters.ForEach(raster => raster.Free());
    }

    public static void Clear()
    {
        foreach (var sprite in Rasters.Keys.ToList())
            Evict(sprite);
    }

    private static Raster Rasterise(Sprite sprite, float density)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.Size.X * density));
        int height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * density));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Paint(surface.Canvas, width, height);
        return new Raster(surface.Snapshot(), density);
    }

    private sealed record Raster(SKImage Image, float Density)
    {
        public long LastDraw { get; set; }

        public bool Free()
        {
            Image.Dispose();
            return true;
        }
    }
}
