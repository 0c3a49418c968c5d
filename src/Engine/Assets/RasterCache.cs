using System.Diagnostics;
using SkiaSharp;

namespace Harborline.Engine.Assets;

/// <summary>
/// Sprites rasterised at the very size in pixels at which they are shown, and tinted beforehand, so that a sprite on whole pixels is
/// copied as it stands. A size that changes from frame to frame, as in a springing popup, is served by the nearest raster, resampled,
/// until it has held for two frames. What has not been drawn for a while is freed, and the whole stays under a number of bytes.
/// </summary>
internal static class RasterCache
{
    /// <summary>About fifteen screens of pixels at the usual size of the window.</summary>
    public const long MostBytes = 32L << 20;

    private const int DrawsKept = 1800;
    private const int DrawsSpared = 60;
    private const int DrawsBetweenSweeps = 300;
    private const float SmallestSide = 24;
    private const float SmallestExactSide = 1;
    private const float LargestSide = 4096;

    // A raster stands in for another size from half its own to slightly more than it, so a springing popup does not rasterise every frame.
    private const float MostShrunk = 0.5f;
    private const float MostStretched = 1.15f;

    private static readonly Dictionary<Sprite, Entry> Entries = [];
    private static readonly List<Raster> Everything = [];
    private static readonly Stopwatch Rasterising = new();
    private static long draw;

    /// <summary>What all rasters hold.</summary>
    public static long Bytes { get; private set; }

    public static int Count => Everything.Count;

    /// <summary>
    /// How long each frame may spend on replacing stand-ins by rasters of the exact size; null for no limit. A window sets it, so
    /// that a popup that comes to rest does not rasterise all of its sprites in one frame.
    /// </summary>
    public static TimeSpan? ExactRasterBudget { get; set; }

    /// <param name="pixels">The size in pixels at which the whole sprite is drawn.</param>
    /// <param name="look">The tint and mirroring that the raster should have; a stand-in has neither.</param>
    /// <param name="viewDensity">Pixels for each unit of the view; stand-ins are rasterised at this times powers of the root of two.</param>
    /// <returns>The raster, and whether it has that look; if not, the tint and mirroring are left to the drawing.</returns>
    public static (Raster Raster, bool HasLook) Get(Sprite sprite, Vector2 pixels, Look look, float viewDensity)
    {
        var exact = SizeFor(sprite, pixels, SmallestExactSide);
        if (!Entries.TryGetValue(sprite, out var entry))
            Entries[sprite] = entry = new Entry();

        Raster? plain = null;
        foreach (var raster in entry.Rasters)
        {
            if (raster.Size == exact && raster.Look == look)
                return Use(raster, true);
            if (raster.Size == exact && raster.Look == default)
                plain = raster;
        }

        // The same size in two frames running is at rest; anything else may be on its way to another size or tint.
        bool isAtRest = entry.Wanted(exact, look, draw);
        if (isAtRest && (ExactRasterBudget is not { } budget || Rasterising.Elapsed < budget))
            return Use(Add(entry, Rasterise(sprite, exact, look)), true);

        float density = DensityOf(sprite, exact);
        if ((plain ?? NearestPlain(entry, density)) is { } standIn)
            return Use(standIn, look == default);
        if (isAtRest || entry.Rasters.Count == 0)
            return Use(Add(entry, Rasterise(sprite, exact, look)), true);

        // A new stand-in on a ladder of sizes, so that a growing sprite is rasterised a few times and not every frame.
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(density / viewDensity) - 0.25f);
        var step = SizeFor(sprite, sprite.Size * viewDensity * MathF.Pow(2, halfOctaves / 2), SmallestSide);
        var rung = Rasterise(sprite, step, default);
        rung.IsStandIn = true;
        return Use(Add(entry, rung), look == default);
    }

    /// <summary>
    /// The upright raster turned by a whole number of steps, made once the same step has been asked for in two frames running; null
    /// until then, and the caller resamples the upright one. A step of none is the upright raster itself.
    /// </summary>
    public static Raster? GetTurned(Sprite sprite, Raster upright, Turn turn)
    {
        if (turn.Step == 0)
            return upright;
        var look = upright.Look with { Turn = turn };
        var entry = Entries[sprite];
        foreach (var raster in entry.Rasters)
        {
            if (raster.Size == upright.Size && raster.Look == look)
                return Use(raster, true).Item1;
        }

        if (!entry.Wanted(upright.Size, look, draw) || ExactRasterBudget is { } budget && Rasterising.Elapsed >= budget)
            return null;
        return Use(Add(entry, Turned(upright, look)), true).Item1;
    }

    /// <summary>The sizes of the rasters that the sprite has.</summary>
    public static IEnumerable<SKSizeI> SizesOf(Sprite sprite) =>
        Entries.TryGetValue(sprite, out var entry) ? entry.Rasters.Select(raster => raster.Size) : [];

    public static void EndDraw()
    {
        Rasterising.Reset();
        if (++draw % DrawsBetweenSweeps != 0)
            return;
        foreach (var (sprite, entry) in Entries)
        {
            entry.Rasters.RemoveAll(raster => draw - raster.LastDraw > (raster.IsStandIn ? DrawsSpared : DrawsKept) && Free(raster));
            entry.Forget(draw);
            if (entry.Rasters.Count == 0)
                Entries.Remove(sprite);
        }
    }

    public static void Evict(Sprite sprite)
    {
        if (Entries.Remove(sprite, out var entry))
            entry.Rasters.ForEach(raster => Free(raster));
    }

    public static void Clear()
    {
        foreach (var sprite in Entries.Keys.ToList())
            Evict(sprite);
    }

    /// <summary>The whole pixels that a sprite drawn at that size takes, within the limits of a raster.</summary>
    internal static SKSizeI SizeFor(Sprite sprite, Vector2 pixels, float smallestSide)
    {
        float longestSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float density = MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        float scale = Math.Clamp(density, smallestSide / longestSide, LargestSide / longestSide) / density;
        if (!float.IsFinite(scale))
            scale = 1;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X * scale)), Math.Max(1, (int)MathF.Round(pixels.Y * scale)));
    }

    private static float DensityOf(Sprite sprite, SKSizeI size) => MathF.Max(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);

    private static Raster? NearestPlain(Entry entry, float density)
    {
        Raster? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var raster in entry.Rasters)
        {
            float ratio = density / raster.Density;
            float distance = MathF.Abs(MathF.Log2(ratio));
            if (raster.Look == default && ratio is >= MostShrunk and <= MostStretched && distance < nearestDistance)
                (nearest, nearestDistance) = (raster, distance);
        }

        return nearest;
    }

    private static (Raster, bool) Use(Raster raster, bool hasLook)
    {
        raster.LastDraw = draw;
        return (raster, hasLook);
    }

    private static Raster Add(Entry entry, Raster raster)
    {
        entry.Rasters.Add(raster);
        Everything.Add(raster);
        Bytes += raster.Bytes;
        if (Bytes > MostBytes)
            EvictOldest();
        return raster;
    }

    /// <summary>
    /// Frees the rasters drawn longest ago until a quarter of the room is free again. What was drawn within the last second is spared,
    /// or a screen that needs more than the room would rasterise again every frame.
    /// </summary>
    private static void EvictOldest()
    {
        Everything.Sort((a, b) => a.LastDraw.CompareTo(b.LastDraw));
        var doomed = new HashSet<Raster>();
        long left = Bytes;
        foreach (var raster in Everything)
        {
            if (left <= MostBytes * 3 / 4 || draw - raster.LastDraw < DrawsSpared)
                break;
            doomed.Add(raster);
            left -= raster.Bytes;
        }

        if (doomed.Count == 0)
            return;
        foreach (var entry in Entries.Values)
            entry.Rasters.RemoveAll(doomed.Contains);
        Everything.RemoveAll(doomed.Contains);
        foreach (var raster in doomed)
            Release(raster);
    }

    private static Raster Rasterise(Sprite sprite, SKSizeI size, Look look)
    {
        Rasterising.Start();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;

        // Through a layer the tint changes each pixel as drawing the plain raster with it would.
        using var paint = look.Tint is null ? null : new SKPaint { ColorFilter = look.Tint };
        if (paint is not null)
            canvas.SaveLayer(paint);
        sprite.Paint(canvas, size.Width, size.Height);
        if (paint is not null)
            canvas.Restore();
        var image = surface.Snapshot();
        if (look.MirrorsX || look.MirrorsY)
        {
            // The plain pixels turned over, as drawing them through a mirroring transform would give.
            using var plain = image;
            canvas.Clear();
            canvas.ResetMatrix();
            canvas.Scale(look.MirrorsX ? -1 : 1, look.MirrorsY ? -1 : 1, size.Width / 2f, size.Height / 2f);
            canvas.DrawImage(plain, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            image = surface.Snapshot();
        }

        Rasterising.Stop();
        return new Raster(image, size, DensityOf(sprite, size), look) { LastDraw = draw, Inked = InkedPart(image) };
    }

    /// <summary>
    /// The part that has any ink, with a clear pixel around it: a resampled drawing of that part alone looks the same as of the
    /// whole, and spares the work on what is clear.
    /// </summary>
    /// <summary>
    /// The upright raster resampled about its middle, as drawing it turned would, into the whole pixels around it: its middle falls
    /// on the middle of the new raster.
    /// </summary>
    private static Raster Turned(Raster upright, Look look)
    {
        Rasterising.Start();
        var (sin, cos) = MathF.SinCos(look.Turn.Radians);
        var (width, height) = (upright.Size.Width, upright.Size.Height);
        var size = new SKSizeI(
            (int)MathF.Ceiling(MathF.Abs(width * cos) + MathF.Abs(height * sin)) + 2,
            (int)MathF.Ceiling(MathF.Abs(width * sin) + MathF.Abs(height * cos)) + 2);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.RotateRadians(look.Turn.Radians);
        canvas.Translate(-width / 2f, -height / 2f);
        canvas.DrawImage(upright.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        var image = surface.Snapshot();
        Rasterising.Stop();
        return new Raster(image, upright.Size, upright.Density, look) { LastDraw = draw, Inked = InkedPart(image) };
    }

    private static SKRectI InkedPart(SKImage image)
    {
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return whole;
        var span = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / 4, left = image.Width, right = -1, top = -1, bottom = -1;
        for (int y = 0; y < image.Height; y++)
        {
            var row = span.Slice(y * stride, image.Width);
            int first = -1, last = -1;
            for (int x = 0; x < row.Length; x++)
            {
                if (row[x] >> 24 == 0)
                    continue;
                if (first < 0)
                    first = x;
                last = x;
            }

            if (first < 0)
                continue;
            (left, right, bottom) = (Math.Min(left, first), Math.Max(right, last), y);
            if (top < 0)
                top = y;
        }

        return right < 0 ? SKRectI.Empty : SKRectI.Intersect(whole, new SKRectI(left - 1, top - 1, right + 2, bottom + 2));
    }

    private static bool Free(Raster raster)
    {
        Everything.Remove(raster);
        Release(raster);
        return true;
    }

    private static void Release(Raster raster)
    {
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    /// <param name="Size">The size of the upright raster, which a turned one was made from.</param>
    internal sealed record Raster(SKImage Image, SKSizeI Size, float Density, Look Look)
    {
        public long Bytes => 4L * Image.Width * Image.Height;

        public long LastDraw { get; set; }

        /// <summary>The pixels that hold any ink, and a clear one around them.</summary>
        public SKRectI Inked { get; init; }

        /// <summary>Made for a size on the way to another, and soon freed once unused.</summary>
        public bool IsStandIn { get; set; }
    }

    /// <summary>The rasters of one sprite, and the sizes lately asked for that it has none of.</summary>
    private sealed class Entry
    {
        private readonly List<(SKSizeI Size, Look Look, long Draw)> wanted = [];

        public List<Raster> Rasters { get; } = [];

        /// <summary>Notes a wish, and tells whether the same was wished in the frame before.</summary>
        public bool Wanted(SKSizeI size, Look look, long draw)
        {
            for (int i = 0; i < wanted.Count; i++)
            {
                if (wanted[i].Size != size || wanted[i].Look != look)
                    continue;
                var last = wanted[i].Draw;
                if (last != draw)
                    wanted[i] = (size, look, draw);
                return last == draw - 1;
            }

            // A tint that changes every frame would leave a wish behind each time.
            if (wanted.Count > 8)
                Forget(draw);
            wanted.Add((size, look, draw));
            return Rasters.Count == 0;
        }

        public void Forget(long draw)
        {
            for (int i = wanted.Count - 1; i >= 0; i--)
            {
                if (draw - wanted[i].Draw > 1)
                    wanted.RemoveAt(i);
            }
        }
    }
}

/// <summary>How a raster differs from the plain picture: a tint, a mirroring about either axis, and a turn after them.</summary>
internal readonly record struct Look(SKColorFilter? Tint, bool MirrorsX, bool MirrorsY, Turn Turn = default);

/// <summary>A turn clockwise on the screen by a whole number of equal steps of a full turn.</summary>
internal readonly record struct Turn(int Step, int Steps)
{
    public float Radians => Steps == 0 ? 0 : MathF.Tau * Step / Steps;

    /// <summary>
    /// The nearest step to that turn, of a raster of that size: the steps are so fine that from one to the next no pixel of it moves
    /// by more than half a pixel, and so the nearest is never a quarter of a pixel away.
    /// </summary>
    public static Turn Nearest(float radians, SKSizeI size)
    {
        // Half a pixel at the outermost corner, half the diagonal away, is a turn of 1 / diagonal.
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Tau * MathF.Sqrt(size.Width * size.Width + size.Height * size.Height)));
        int step = (int)MathF.Round(radians / MathF.Tau * steps) % steps;
        return new Turn(step < 0 ? step + steps : step, steps);
    }
}
