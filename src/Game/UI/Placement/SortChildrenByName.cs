/*
 * Reorders the siblings by name, using the current culture's rules.
 */
namespace Harborline.Game.UI.Placement;

/// <summary>Keeps its node's children in alphabetical order.</summary>
public sealed class SortChildrenByName : Component
{
    public bool UpdatePerFrame { get; set; }

    public void Refresh()
    {
        // OrderBy reads all the children before the first move, so the moves cannot disturb the
        // walk.
        foreach (var child in Node.AllChildren().OrderBy(child => child.Name, StringComparer.CurrentCulture))
            child.MoveToLast();
    }

    protected override void OnUpdate()
    {
        if (UpdatePerFrame)
            Refresh();
    }
}
