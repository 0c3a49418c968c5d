using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>Draws for one renderer at a time, in its node's units with y up, applying its material and the faders above it.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint spritePaint = new();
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
    private readonly SKCanvas canvas;
    private SKColorFilter? spriteFilter;

    internal Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>From the units that are drawn in to the surface's pixels.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;

            // Skia's y runs down, so everything is handed to it mirrored and mirrored back here.
            canvas.SetMatrix(new SKMatrix(value.M11, -value.M21, value.M31, value.M12, -value.M22, value.M32, 0, 0, 1));
        }
    }

    internal SKCanvas Canvas => canvas;

    internal Material Material { get; set; } = Material.Default;

    internal float Opacity { get; set; }

    internal float ViewDensity { get; set; }

    /// <summary>The pixels that can still be seen through the masks.</summary>
    internal Rect VisiblePixels { get; set; }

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
        var image = Prepare(sprite, scale, tint);
        if (fit == SpriteFit.Tile)
            DrawTiles(image, area, size);
        else if (fit == SpriteFit.Cover)
            DrawPart(image, Rect.Around(Anchor.Center, area.Size / size), area);
        else
            canvas.DrawImage(image, ToSkia(Rect.Around(area.Center, size)), Smooth, spritePaint);
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders at their own size.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Insets border, Color tint)
    {
        var image = Prepare(sprite, Vector2.One, tint);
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

    private static SKRect ToSkia(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    private SKImage Prepare(Sprite sprite, Vector2 scale, Color tint)
    {
        spritePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        var filter = ColorFilters.For(tint, Material);
        if (filter != spriteFilter)
            spritePaint.ColorFilter = spriteFilter = filter;
        float density = MathF.Max(
            new Vector2(Transform.M11, Transform.M12).Length() * scale.X,
            new Vector2(Transform.M21, Transform.M22).Length() * scale.Y);
        return RasterCache.Get(sprite, density, ViewDensity);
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
}
