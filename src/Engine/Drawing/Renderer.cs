namespace Harborline.Engine.Drawing;

/// <summary>A component that draws something in its node's own units.</summary>
public abstract class Renderer : Sortable, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Material { get; set; } = Material.Default;

    /// <summary>What the drawing covers, in the node's own units.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>A cheap box that holds the drawing; when it is off screen nothing is drawn.</summary>
    internal virtual Rect CullingBounds => LocalBounds;

    /// <summary>A box in which the drawing lets nothing show through; what lies wholly behind it is not drawn.</summary>
    protected internal virtual Rect OpaqueBounds => default;

    protected internal abstract void Draw(Painter painter);
}
