namespace Harborline.Game.Core.Lifetime;

/// <summary>Ties its node to another: it goes when the target is destroyed, and can hide while the target is hidden.</summary>
public sealed class DestoryWhenTargetInactive : Component
{
    public Node? Target { get; set; }
    public bool SetChildrenInactiveWithTarget { get; set; }

    protected override void OnUpdate()
    {
        if (!Target.IsAlive)
            PooledObject.Destroy(Node);
        else if (SetChildrenInactiveWithTarget && Target.IsActiveInHierarchy != Node.Children is [{ IsActiveInHierarchy: true }, ..])
            Node.SetChildrenActive(Target.IsActiveInHierarchy);
    }
}
