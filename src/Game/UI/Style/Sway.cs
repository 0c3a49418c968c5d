namespace Harborline.Game.UI.Style;

/// <summary>
/// Keeps a decoration alive: it bobs, rocks, breathes or turns about where it was placed. Give it a node that nothing else
/// moves.
/// </summary>
public sealed class Sway : Component
{
    private Vector2 restPosition;
    private Vector2 restScale;
    private float restRotation;

    /// <summary>The farthest that it moves from its place.</summary>
    public Vector2 Bob { get; init; }

    /// <summary>The most degrees that it leans.</summary>
    public float Rock { get; init; }

    /// <summary>The most that it grows, as a share of its size.</summary>
    public float Breath { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 2;

    /// <summary>A share of the period, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void OnStart() => (restPosition, restScale, restRotation) = (Node.AnchoredPosition, Node.Scale, Node.Rotation);

    protected override void OnAnimate()
    {
        var (sin, cos) = MathF.SinCos((float)(Clock.Time / Period % 1 + Phase) * MathF.Tau);
        if (Bob != default)
            Node.AnchoredPosition = restPosition + Bob * sin;
        if (Breath != 0)
            Node.Scale = restScale * (1 + Breath * sin);
        if (Rock != 0 || Spin != 0)
            Node.Rotation = restRotation + Rock * cos + (float)(Spin * Clock.Time % 360);
    }
}
