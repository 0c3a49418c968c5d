namespace Harborline.Engine.Ui;

/// <summary>A rounded rectangle in the renderer's colour, with an optional outline.</summary>
public class Box : Graphic
{
    /// <summary>How far a rounded corner cuts into the rectangle, for each unit of its radius.</summary>
    private const float CornerBite = 0.3f;

    public Corners Corners { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    protected internal override Rect OpaqueBounds =>
        Alpha >= 1 ? Node.Rect.Expanded(-OutlineWidth / 2 - CornerBite * MathF.Max(Corners.Top, Corners.Bottom)) : default;

    protected internal override void Draw(Painter painter)
    {
        var key = new PictureKey(typeof(Box), Color, OutlineColor, default, new Vector4(OutlineWidth, Corners.Top, Corners.Bottom, 0));
        if (!painter.BeginKept(key, Node.Rect))
            return;

        // The fill stops halfway under the outline, or its soft edge would show around it.
        painter.FillRect(Node.Rect.Expanded(-OutlineWidth / 2), Color, Corners.Shrunk(OutlineWidth / 2));
        if (OutlineWidth > 0)
            painter.StrokeRect(Node.Rect, OutlineColor, OutlineWidth, Corners);
        painter.EndKept();
    }
}
