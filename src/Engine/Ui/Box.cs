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

    protected internal override void Draw(Painter painter) =>
        painter.DrawKept(new BoxLook(Node.Rect, Color, Corners, OutlineColor, OutlineWidth));

    /// <summary>Everything that a box's picture is drawn from.</summary>
    private readonly record struct BoxLook(Rect Area, Color Color, Corners Corners, Color OutlineColor, float OutlineWidth)
        : IPictureLook<BoxLook>
    {
        public Rect Extent => Area;

        public void Paint(Painter painter)
        {
            // The fill stops halfway under the outline, or its soft edge would show around it.
            painter.FillRect(Area.Expanded(-OutlineWidth / 2), Color, Corners.Shrunk(OutlineWidth / 2));
            if (OutlineWidth > 0)
                painter.StrokeRect(Area, OutlineColor, OutlineWidth, Corners);
        }
    }
}
