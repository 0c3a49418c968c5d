/*
 * Walks the children in order, setting each one's Y from a running sum of heights and spacings,
 * then makes the node as tall as that sum plus Padding. This happens on creation, when the
 * children change and, with RefreshPerFrame, in each update.
 */
namespace Harborline.Game.UI.Fitting;

/// <summary>Piles up children of different heights. The gap after the first child is twice the others.</summary>
public sealed class VerticalLayoutVariableHeight : Component
{
    public enum Direction
    {
        UP,
        DOWN,
    }

    public Direction Towards { get; init; }
    public float Spacing { get; init; }
    public float Padding { get; init; }
    public bool IncludeInactive { get; init; }
    public bool RefreshPerFrame { get; init; }
    public bool Verbose { get; init; }

    public void Refresh()
    {
        if (Verbose)
            Log.Info($"Refreshing, child count: {Node.ChildCount}");
        float sign = Towards == Direction.UP ? 1 : -1;
        float sum = 0;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.Children[i];
            // A child left out keeps its old position and adds nothing to the sum.
            bool moves = child.IsActiveInHierarchy || IncludeInactive;
            if (moves)
            {
                // Downwards with Spacing 5, heights 40, 30 and 20 land at 0, -50 and -85. The
                // extra gap goes by child index, so it stays when the first child is left out.
                child.AnchoredPosition = child.AnchoredPosition with { Y = sign * (sum + (i > 0 ? Spacing : 0)) };
                sum += child.Height + Spacing;
            }

            if (Verbose)
                Log.Info(moves ? $"Moving: {child.Name} to {child.AnchoredPosition.Y}" : $"Not moving: {child.Name}");
        }

        Node.Height = sum + Padding;
    }

    protected override void OnCreate() => Refresh();

    protected override void OnChildrenChanged() => Refresh();

    protected override void OnUpdate()
    {
        if (RefreshPerFrame)
            Refresh();
    }
}
