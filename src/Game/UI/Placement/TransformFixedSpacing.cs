/*
 * Places each child at Spacing times its slot, in sibling order, at start, per update or on a
 * direct call.
 */
namespace Harborline.Game.UI.Placement;

/// <summary>Lays its node's children out in a row or a column. An axis without spacing is left alone.</summary>
public sealed class TransformFixedSpacing : Component
{
    private const float SmallestSpacing = 0.001f;

    public Vector2 Spacing { get; set; }
    public bool IncludeInactive { get; set; }
    public bool RefreshPerFrame { get; set; }

    public void Refresh()
    {
        var (alongX, alongY) = (MathF.Abs(Spacing.X) > SmallestSpacing, MathF.Abs(Spacing.Y) > SmallestSpacing);
        for (int i = 0, slot = 0; i < Node.ChildCount; i++)
        {
            var child = Node.Children[i];
            // An inactive child that isn't counted is still placed, but leaves its slot to the
            // next: with spacing 10, active, inactive, active land at 0, 10, 10.
            child.LocalPosition = child.LocalPosition.Taking(Spacing * slot, alongX, alongY);
            if (IncludeInactive || child.IsActiveInHierarchy)
                slot++;
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (RefreshPerFrame)
            Refresh();
    }
}
