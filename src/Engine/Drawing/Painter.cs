using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>Draws for one renderer at a time, in its node's units with y up, applying its material and the faders above it.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions AsItStands = new(SKFilterMode.Nearest);

    // Room for the soft edges of shapes, and the most pixels that a kept picture may have: a panel that fills the view is not kept.
    private const int KeptMargin = 2;
    private const float MostKeptPixels = 200_000;

    private readonly SKPaint spritePaint = new();
    private readonly SKPaint keptPaint = new();
    private readonly SKPaint fieldPaint = new();
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint strokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private readonly SKRoundRect roundRect = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private SKCanvas canvas;
    private SKColorFilter? spriteFilter;
    private SKMatrix matrix;
    private Look spriteLook;
    private KeptPicture? picture;

    internal Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>From the units that are drawn in to the surface's pixels.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;

            // Skia's y runs down, so everything is handed to it mirrored and mirrored back here.
            canvas.SetMatrix(matrix = new SKMatrix(value.M11, -value.M21, value.M31, value.M12, -value.M22, value.M32, 0, 0, 1));
        }
    }

    internal SKCanvas Canvas => canvas;

    internal Material Material { get; set; } = Material.Default;

    internal float Opacity { get; set; }

    internal float ViewDensity { get; set; }

    /// <summary>False for a painter whose drawings are looked at and thrown away, which must leave the kept pictures alone.</summary>
    internal bool KeepsPictures { get; init; } = true;

    /// <summary>The pixels that can still be seen through the masks.</summary>
    internal Rect VisiblePixels { get; set; }

    /// <summary>
    /// Copies a kept picture of the look, when one was kept for the same transform but for where it stands. Otherwise the look is
    /// painted as ever, and kept once it has stayed the same for two frames. Like a sprite, a kept picture lands on whole pixels.
    /// </summary>
    public void DrawKept<TLook>(in TLook look) where TLook : struct, IPictureLook<TLook>
    {
        var extent = look.Extent;
        var start = BeginKept(look, extent, out var placing);
        if (start == Keeping.Copied)
            return;
        look.Paint(this);
        if (start == Keeping.Started)
            EndKept(look, placing);
    }

    /// <summary>As <see cref="DrawKept{TLook}(in TLook)"/>, for a look that is painted with what its source keeps for it.</summary>
    public void DrawKept<TLook, TSource>(in TLook look, TSource source) where TLook : struct, IPictureLook<TLook, TSource>
    {
        var extent = look.ExtentIn(source);
        var start = BeginKept(look, extent, out var placing);
        if (start == Keeping.Copied)
            return;
        look.Paint(this, source);
        if (start == Keeping.Started)
            EndKept(look, placing);
    }

    public void FillRect(Rect area, Color color, Corners corners = default) => DrawRounded(area, corners, Fill(color));

    /// <summary>A rectangle with hard edges, for wide fields whose edges are not seen. It costs far less than a smooth one.</summary>
    public void FillField(Rect area, Color color)
    {
        if (area.IsEmpty)
            return;
        fieldPaint.Color = Material.Apply(color).ToSkia(Opacity);
        canvas.DrawRect(ToSkia(area), fieldPaint);
    }

    /// <summary>A line of that width along the inside of the area's edge.</summary>
    public void StrokeRect(Rect area, Color color, float width, Corners corners = default) =>
        DrawRounded(area.Expanded(-width / 2), corners.Shrunk(width / 2), Stroke(color, width));

    public void FillOval(Rect area, Color color) => canvas.DrawOval(ToSkia(area), Fill(color));

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Stroke(color, width));

    /// <summary>A stroke along an oval, clockwise from a start that is measured in degrees from the top.</summary>
    public void DrawArc(Rect oval, float start, float sweep, Color color, float width) =>
        canvas.DrawArc(ToSkia(oval), start - 90, sweep, useCenter: false, Stroke(color, width));

    public void DrawSprite(Sprite sprite, Rect area, Color tint, SpriteFit fit = SpriteFit.Stretch)
    {
        if (area.IsEmpty)
            return;
        var ratio = area.Size / sprite.Size;
        var scale = fit switch
        {
            SpriteFit.Contain => new Vector2(MathF.Min(ratio.X, ratio.Y)),
            SpriteFit.Cover => new Vector2(MathF.Max(ratio.X, ratio.Y)),
            SpriteFit.Tile => Vector2.One,
            _ => ratio,
        };
        var size = sprite.Size * scale;
        if (fit == SpriteFit.Tile)
        {
            // Tiles would meet on fractions of pixels, so the whole field is kept as one picture instead.
            DrawKept(new TileLook(sprite, area, tint));
        }
        else if (fit == SpriteFit.Cover)
            DrawPart(Prepare(sprite, scale, tint).Image, Rect.Around(Anchor.Center, area.Size / size), area);
        else
            DrawWhole(sprite, Rect.Around(area.Center, size), scale, tint);
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders at their own size.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Insets border, Color tint)
    {
        var image = Prepare(sprite, Vector2.One, tint).Image;
        var middle = area.Inset(border);
        var source = new Rect(Vector2.Zero, sprite.Size).Inset(border);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, middle.Min, middle.Max, area.Max];
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
                DrawPart(image, Cell(from, x, y), Cell(to, x, y));
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    internal void DrawText(SKTextBlob blob, float drop, Color color, float outlineWidth = 0) =>
        canvas.DrawText(blob, 0, drop, outlineWidth > 0 ? Stroke(color, 2 * outlineWidth) : Fill(color));

    internal void Clip(Rect area, float cornerRadius, bool isInverted)
    {
        var operation = isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (cornerRadius > 0)
            canvas.ClipRoundRect(Rounded(area, cornerRadius), operation, antialias: true);
        else
            canvas.ClipRect(ToSkia(area), operation);
    }

    private Keeping BeginKept<TLook>(in TLook look, Rect extent, out PictureCache.Placing placing) where TLook : struct, IEquatable<TLook>
    {
        placing = default;
        if (picture is not null || extent.IsEmpty || !KeepsPictures)
            return Keeping.Not;

        var t = Transform;
        var corner = Vector2.Transform(extent.Min, t);
        var (least, most) = (corner, corner);
        foreach (var point in (ReadOnlySpan<Vector2>)[new(extent.Right, extent.Bottom), new(extent.Left, extent.Top), extent.Max])
        {
            corner = Vector2.Transform(point, t);
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }

        var pixels = most - least;
        var fill = Material.FillAmount > 0 ? Material.FillColor.WithAlpha(Material.FillAmount) : default;
        placing = new PictureCache.Placing(pixels, new Vector4(t.M11, t.M12, t.M21, t.M22), Opacity, Material.IsGreyscale, fill);
        var place = new SKPoint(MathF.Floor(least.X + 0.5f) - KeptMargin, MathF.Floor(least.Y + 0.5f) - KeptMargin);
        if (PictureCache.Find(look, placing) is { } image)
        {
            CopyKept(image, place);
            return Keeping.Copied;
        }

        if (!PictureCache.IsAtRest(look, placing) || pixels.X * pixels.Y > MostKeptPixels)
            return Keeping.Not;

        var size = new SKSizeI((int)MathF.Ceiling(pixels.X) + 2 * KeptMargin, (int)MathF.Ceiling(pixels.Y) + 2 * KeptMargin);
        picture = new KeptPicture(SKSurface.Create(new SKImageInfo(size.Width, size.Height)), canvas, place, t, VisiblePixels);
        canvas = picture.Surface.Canvas;
        VisiblePixels = new Rect(0, 0, size.Width, size.Height);
        Transform = t with { M31 = t.M31 - least.X + KeptMargin, M32 = t.M32 - least.Y + KeptMargin };
        return Keeping.Started;
    }

    private void EndKept<TLook>(in TLook look, in PictureCache.Placing placing) where TLook : struct, IEquatable<TLook>
    {
        if (picture is not { } kept)
            return;
        picture = null;
        var image = kept.Surface.Snapshot();
        kept.Surface.Dispose();
        canvas = kept.Canvas;
        (Transform, VisiblePixels) = (kept.Transform, kept.VisiblePixels);
        PictureCache.Add(look, placing, image);
        CopyKept(image, kept.Place);
    }

    private static SKRect ToSkia(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    /// <summary>A sprite that stands upright on whole pixels, at the size of its raster, is copied as it stands.</summary>
    private void DrawWhole(Sprite sprite, Rect area, Vector2 scale, Color tint)
    {
        var t = Transform;
        if (t is { M12: 0, M21: 0 })
        {
            // Skia's y runs down, and so an unmirrored sprite has a negative M22.
            var look = new Look(null, t.M11 < 0, t.M22 > 0);
            var raster = Prepare(sprite, scale, tint, look);
            var image = raster.Image;
            float x0 = t.M11 * area.Left + t.M31, x1 = t.M11 * area.Right + t.M31;
            float y0 = t.M22 * area.Top + t.M32, y1 = t.M22 * area.Bottom + t.M32;
            if (spriteLook.MirrorsX == look.MirrorsX && spriteLook.MirrorsY == look.MirrorsY
                && image.Width == WholePixels(MathF.Abs(x1 - x0)) && image.Height == WholePixels(MathF.Abs(y1 - y0)))
            {
                canvas.ResetMatrix();
                canvas.DrawImage(image, MathF.Floor(MathF.Min(x0, x1) + 0.5f), MathF.Floor(MathF.Min(y0, y1) + 0.5f), AsItStands, spritePaint);
                canvas.SetMatrix(matrix);
                return;
            }

            if (spriteLook.MirrorsX == look.MirrorsX && spriteLook.MirrorsY == look.MirrorsY && (look.MirrorsX || look.MirrorsY))
            {
                // A mirrored raster that was kept smaller than shown: its pixels are mirrored already.
                canvas.ResetMatrix();
                DrawInked(raster, SKRect.Create(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0)));
                canvas.SetMatrix(matrix);
                return;
            }

            DrawInked(raster, ToSkia(area));
            return;
        }

        if (DrawTurned(sprite, area, scale, tint))
            return;

        // A sprite turned and skewed, and left so, is kept as it was drawn.
        DrawKept(new TurnedSpriteLook(sprite, area, scale, tint));
    }

    /// <summary>
    /// A sprite that is turned but neither skewed nor stretched out of its raster's size, as a rocking boat, is copied from its
    /// raster turned beforehand by the nearest of fine steps (<see cref="Turn.Nearest"/>), onto whole pixels. While it passes a step
    /// by in a frame, or has no raster of its exact size, it is resampled. Returns false, having drawn nothing, for a skewed sprite.
    /// </summary>
    private bool DrawTurned(Sprite sprite, Rect area, Vector2 scale, Color tint)
    {
        // Where the sprite's axes go on the surface, for each of its units; Skia's y runs down.
        var m = matrix;
        var across = new Vector2(m.ScaleX, m.SkewY);
        var down = new Vector2(m.SkewX, m.ScaleY);
        var pixels = new Vector2(WholePixels(area.Width * across.Length()), WholePixels(area.Height * down.Length()));
        (across, down) = (across * area.Width / pixels.X, down * area.Height / pixels.Y);
        if (MathF.Abs(Vector2.Dot(across, down)) * MathF.Max(pixels.X, pixels.Y) > 0.5f)
            return false;

        // A mirrored sprite is its mirrored raster turned.
        bool mirrors = across.X * down.Y - across.Y * down.X < 0;
        if (mirrors)
            across = -across;
        var look = new Look(null, mirrors, false);
        var upright = Prepare(sprite, scale, tint, look);
        var box = ToSkia(area);
        if (spriteLook.MirrorsX == mirrors && upright.Size == new SKSizeI((int)pixels.X, (int)pixels.Y)
            && RasterCache.GetTurned(sprite, upright, Turn.Nearest(MathF.Atan2(across.Y, across.X), upright.Size)) is { } turned)
        {
            var middle = m.MapPoint(box.MidX, box.MidY);
            var inked = turned.Inked;
            float left = MathF.Floor(middle.X - turned.Image.Width / 2f + 0.5f), top = MathF.Floor(middle.Y - turned.Image.Height / 2f + 0.5f);
            canvas.ResetMatrix();
            canvas.DrawImage(turned.Image, inked, SKRect.Create(left + inked.Left, top + inked.Top, inked.Width, inked.Height), AsItStands, spritePaint);
            canvas.SetMatrix(matrix);
            return true;
        }

        // Mirrored again as it is drawn, a mirrored raster is the plain one.
        if (spriteLook.MirrorsX)
            canvas.SetMatrix(m.PreConcat(SKMatrix.CreateScale(-1, 1, box.MidX, box.MidY)));
        DrawInked(upright, box);
        canvas.SetMatrix(matrix);
        return true;
    }

    /// <summary>Resamples the part of a raster that has ink, into the part of the area where the whole would put it.</summary>
    private void DrawInked(RasterCache.Raster raster, SKRect area)
    {
        var inked = raster.Inked;
        if (inked.IsEmpty)
            return;
        float sx = area.Width / raster.Image.Width, sy = area.Height / raster.Image.Height;
        var part = new SKRect(area.Left + inked.Left * sx, area.Top + inked.Top * sy, area.Left + inked.Right * sx, area.Top + inked.Bottom * sy);
        canvas.DrawImage(raster.Image, inked, part, Smooth, spritePaint);
    }

    private void CopyKept(SKImage image, SKPoint place)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(image, place.X, place.Y, AsItStands, keptPaint);
        canvas.SetMatrix(matrix);
    }

    private static int WholePixels(float length) => Math.Max(1, (int)MathF.Round(length));

    /// <summary>Sets the paint for the raster that it returns, which is tinted and mirrored as asked if it can be had so.</summary>
    private RasterCache.Raster Prepare(Sprite sprite, Vector2 scale, Color tint, Look look = default)
    {
        spritePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        var filter = ColorFilters.For(tint, Material);
        var pixels = sprite.Size * scale * new Vector2(
            new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());
        var (raster, hasLook) = RasterCache.Get(sprite, pixels, look with { Tint = filter }, ViewDensity);
        spriteLook = hasLook ? look : default;
        if (hasLook)
            filter = null;
        if (filter != spriteFilter)
            spritePaint.ColorFilter = spriteFilter = filter;
        return raster;
    }

    private void DrawTiles(SKImage image, Rect area, Vector2 tile)
    {
        if (!Matrix3x2.Invert(Transform, out var inverse))
            return;
        var visible = VisiblePixels.Transformed(inverse).Intersect(area);
        var first = Vector2.Truncate((visible.Min - area.Min) / tile);
        for (float y = first.Y; area.Bottom + y * tile.Y < visible.Top; y++)
        {
            for (float x = first.X; area.Left + x * tile.X < visible.Right; x++)
            {
                var part = new Rect(area.Min + new Vector2(x, y) * tile, tile).Intersect(area);
                DrawPart(image, new Rect(Vector2.Zero, part.Size / tile), part);
            }
        }
    }

    private void DrawPart(SKImage image, Rect fraction, Rect area)
    {
        var source = new SKRect(
            fraction.Left * image.Width, (1 - fraction.Top) * image.Height,
            fraction.Right * image.Width, (1 - fraction.Bottom) * image.Height);
        if (!area.IsEmpty)
            canvas.DrawImage(image, source, ToSkia(area), Smooth, spritePaint);
    }

    private void DrawRounded(Rect area, Corners corners, SKPaint paint)
    {
        if (area.IsEmpty || paint.Color.Alpha == 0)
            return;
        if (corners.Top != corners.Bottom)
        {
            canvas.DrawRoundRect(Rounded(area, corners), paint);
            return;
        }

        float radius = MathF.Min(corners.Top, MathF.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
    }

    private SKRoundRect Rounded(Rect area, Corners corners)
    {
        radii[0] = radii[1] = new SKPoint(corners.Top, corners.Top);
        radii[2] = radii[3] = new SKPoint(corners.Bottom, corners.Bottom);
        roundRect.SetRectRadii(ToSkia(area), radii);
        return roundRect;
    }

    private SKPaint Fill(Color color)
    {
        fillPaint.Color = Material.Apply(color).ToSkia(Opacity);
        return fillPaint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        strokePaint.Color = Material.Apply(color).ToSkia(Opacity);
        strokePaint.StrokeWidth = width;
        return strokePaint;
    }

    /// <summary>A sprite tiled over an area, at its own size.</summary>
    private readonly record struct TileLook(Sprite Sprite, Rect Area, Color Tint) : IPictureLook<TileLook>
    {
        public Rect Extent => Area;

        public void Paint(Painter painter) => painter.DrawTiles(painter.Prepare(Sprite, Vector2.One, Tint).Image, Area, Sprite.Size);
    }

    /// <summary>A sprite stretched over an area, as it is drawn turned and skewed.</summary>
    private readonly record struct TurnedSpriteLook(Sprite Sprite, Rect Area, Vector2 Scale, Color Tint) : IPictureLook<TurnedSpriteLook>
    {
        public Rect Extent => Area;

        public void Paint(Painter painter) => painter.DrawInked(painter.Prepare(Sprite, Scale, Tint, default), ToSkia(Area));
    }

    private enum Keeping
    {
        Not,
        Copied,
        Started,
    }

    /// <summary>A picture being drawn to be kept, and what to go back to.</summary>
    private sealed record KeptPicture(SKSurface Surface, SKCanvas Canvas, SKPoint Place, Matrix3x2 Transform, Rect VisiblePixels);
}
