namespace Harborline.Game.Tutorials.Framework;

/// <summary>The ring around what a step points at. It takes its target's size and keeps the hand on the side where there is room.</summary>
public sealed class TutorialSpot : Component
{
    private const float Margin = 7;
    private const float HandRoom = 75;

    /// <summary>How far from the middle to the ring the fingertip rests, by default.</summary>
    public static readonly Vector2 InnerReach = new(0.45f, 0.5f);

    public required TransformFollowTarget Follow { get; init; }

    public Node? Hand { get; init; }

    /// <summary>Where the fingertip rests, as a share of the way from the middle to the ring. The hand hangs down and right of it.</summary>
    public Vector2 Reach { get; init; } = InnerReach;

    /// <summary>After whatever moves the target.</summary>
    public override int RunOrder => 10;

    protected override void OnLateUpdate()
    {
        if (!Follow.Target.IsAlive)
            return;

        var box = Follow.Target.Get<Collider>()?.WorldBounds ?? Follow.Target.WorldRect;
        if (!box.IsEmpty)
            (Node.Size, Follow.Offset) = (box.Expanded(Margin).Size / Node.WorldScale, box.Center - Follow.Target.Position);
        Follow.RefreshPosition();

        var view = Camera.MainView;
        var side = new Vector2(
            box.Right + HandRoom / 2 > view.Right && box.Width < view.Width / 2 ? -1 : 1, box.Center.Y - HandRoom < view.Bottom ? -1 : 1);
        Hand?.Scale = side;
        Hand?.AnchoredPosition = Node.Size / 2 * Reach * new Vector2(side.X, -side.Y);
    }
}
