namespace Harborline.Engine.Ui;

/// <summary>A sprite in its node's rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>Edges of the sprite that keep their size while the rest is stretched; they replace <see cref="Fit"/>.</summary>
    public Insets Border { get; set; }

    /// <summary>The part that is shown, from the left or from the bottom.</summary>
    public float FillAmount { get; set => field = Blend.Clamp01(value); } = 1;

    public Axis FillAxis { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Alpha <= 0)
            return;
        var area = Node.Rect;
        bool isPartial = FillAmount < 1;
        if (isPartial)
        {
            var shown = area with { Size = area.Size * Vector2.One.WithElement((int)FillAxis, FillAmount) };
            painter.Canvas.Save();
            painter.Clip(shown, cornerRadius: 0, isInverted: false);
        }

        if (Border == default)
            painter.DrawSprite(Sprite, area, Color, Fit);
        else
            painter.DrawSliced(Sprite, area, Border, Color);
        if (isPartial)
            painter.Canvas.Restore();
    }
}
