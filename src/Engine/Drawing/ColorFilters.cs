using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>One kept filter for each combination of tint and material.</summary>
internal static class ColorFilters
{
    public static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    private const int Capacity = 512;
    private static readonly Dictionary<(SKColor Tint, bool IsGreyscale, SKColor Fill), SKColorFilter> Kept = [];

    public static SKColorFilter? For(Color tint, Material material)
    {
        tint = tint.WithAlpha(1);
        if (tint == Color.White && material is { IsGreyscale: false, FillAmount: <= 0 })
            return null;

        var key = (tint.ToSkia(), material.IsGreyscale, material.FillColor.WithAlpha(material.FillAmount).ToSkia());
        if (Kept.TryGetValue(key, out var filter))
            return filter;
        if (Kept.Count == Capacity)
            Kept.Clear();
        return Kept[key] = Create(tint, material);
    }

    // The change is affine in each channel, so the images of black and of the three primaries fix its matrix.
    private static SKColorFilter Create(Color tint, Material material)
    {
        var k = material.Apply(Color.Black);
        var r = material.Apply(new Color(tint.R, 0, 0));
        var g = material.Apply(new Color(0, tint.G, 0));
        var b = material.Apply(new Color(0, 0, tint.B));
        return SKColorFilter.CreateColorMatrix(
        [
            r.R - k.R, g.R - k.R, b.R - k.R, 0, k.R,
            r.G - k.G, g.G - k.G, b.G - k.G, 0, k.G,
            r.B - k.B, g.B - k.B, b.B - k.B, 0, k.B,
            0, 0, 0, 1, 0,
        ]);
    }
}
