namespace Harborline.Game.Economy.Lines;

/// <summary>The thread from a rod's tip to its bobber, wherever their animations have taken them.</summary>
public sealed class FishingLine : Renderer
{
    public required Node From { get; init; }

    public required Node To { get; init; }

    public override Rect LocalBounds => Rect.Between(Vector2.Min(Start, End), Vector2.Max(Start, End)).Expanded(1);

    private Vector2 Start => Node.WorldToLocal(From.Position);

    private Vector2 End => Node.WorldToLocal(To.Position);

    protected override void Draw(Painter painter) => painter.DrawLine(Start, End, Color, 1.2f);
}
