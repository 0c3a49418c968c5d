namespace Harborline.Engine.Drawing;

/// <summary>How a sprite covers an area.</summary>
public enum SpriteFit
{
    /// <summary>As large as fits without distortion.</summary>
    Contain,

    /// <summary>As small as covers the area without distortion; the rest is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>Repeats at its own size from the lower-left corner.</summary>
    Tile,
}

/// <summary>A sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The area to cover, about the sprite's pivot; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    public override Rect LocalBounds => Area.Transformed(Flip);

    private Rect Area => Sprite is null ? default : Size is { } size ? new Rect(-size * Sprite.Pivot, size) : Sprite.Bounds;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            painter.Transform = Flip * painter.Transform;
        painter.DrawSprite(Sprite, Area, Color, Fit);
    }
}
