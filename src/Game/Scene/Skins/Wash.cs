namespace Harborline.Game.Scene.Skins;

/// <summary>
/// A field of colour as wide as the view that shades from one colour into another on its way up from the node. It paints flat
/// bands, and only those in view: without a graphics card that costs far less than a picture of its size.
/// </summary>
public sealed class Wash : Renderer
{
    private const float BandHeight = 10;
    private const float Overlap = 2;
    private const float Unbounded = 10_000;

    public required Color From { get; init; }
    public required Color To { get; init; }

    /// <summary>The height at which the second colour is reached.</summary>
    public float BlendHeight { get; init; }

    /// <summary>Something above at whose height the wash ends.</summary>
    public Node? Ceiling { get; init; }

    public override Rect LocalBounds =>
        new(-Unbounded, 0, 2 * Unbounded, Ceiling is null ? Unbounded : Node.WorldToLocal(Ceiling.Position).Y + Overlap);

    /// <summary>What it paints, when both colours are opaque.</summary>
    protected override Rect OpaqueBounds => From.A >= 1 && To.A >= 1 ? Painted(0) : default;

    protected override void Draw(Painter painter)
    {
        var area = Painted(Overlap);
        var y = MathF.Floor(area.Bottom / BandHeight) * BandHeight;
        for (; y < MathF.Min(area.Top, BlendHeight); y += BandHeight)
            painter.FillField(new Rect(area.Left, y, area.Width, BandHeight), Color.Lerp(From, To, y / BlendHeight));
        painter.FillField(new Rect(area.Left, y, area.Width, area.Top - y), To);
    }

    private Rect Painted(float margin)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        return GameScene.View.Expanded(margin).Transformed(toLocal).Intersect(LocalBounds);
    }
}
