/*
 * Moves the node to the target's position plus Offset on the followed axes, at creation, at start
 * and in both update passes.
 */
namespace Harborline.Game.UI.Placement;

/// <summary>Keeps its node at a target's position plus an offset.</summary>
public sealed class TransformFollowTarget : Component
{
    public Node? Target { get; set; }
    public Vector2 Offset { get; set; }
    public bool FollowX { get; set; } = true;
    public bool FollowY { get; set; } = true;

    public void RefreshPosition()
    {
        // Without a living target the node stays where it is.
        if (Target.IsAlive)
            Node.MoveTo(Target.Position + Offset, FollowX, FollowY);
    }

    protected override void OnCreate() => RefreshPosition();

    protected override void OnStart() => RefreshPosition();

    protected override void OnUpdate() => RefreshPosition();

    protected override void OnLateUpdate() => RefreshPosition();
}
