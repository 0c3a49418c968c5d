namespace Harborline.Engine.Ui;

/// <summary>A renderer that fills its node's rectangle and can stop touches.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether a touch on the rectangle ends here, reaching the nearest control above this node and nothing behind it.</summary>
    public bool TakesTouches { get; set; }

    public override Rect LocalBounds => Node.Rect;
}

/// <summary>An invisible rectangle that takes touches.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => TakesTouches = true;

    protected internal override void Draw(Painter painter) { }
}
