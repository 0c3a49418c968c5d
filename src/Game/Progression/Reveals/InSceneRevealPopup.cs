namespace Harborline.Game.Progression.Reveals;

/// <summary>The parts of a celebration in the scene. They keep to whatever is being celebrated.</summary>
public sealed record InSceneRevealView(
    TransformFollowTarget FollowTarget, UILabel NameLabel, Image Icon, UILabel LeftValueLabel, UILabel RightValueLabel)
{
    public void Show(string name, string before, string after) =>
        (NameLabel.Text, LeftValueLabel.Text, RightValueLabel.Text) = (name, before, after);
}

/// <summary>A celebration over the dimmed harbour: the camera goes to something at work, which is lifted out of the dark.</summary>
public abstract class InSceneRevealPopup<T> : TimedRevealPopup<T> where T : Component
{
    private readonly List<Action> lowerings = [];
    private bool hasTriggeredBoatNotification;

    public required InSceneRevealView View { get; init; }
    public float NotificationTriggerTime { get; init; } = 0.8f;
    public float CloseAfterTime { get; init; } = 4;
    public float CameraMoveTime { get; init; } = 0.5f;
    public float CameraBoatOffset { get; init; } = -100;

    protected static string Times(double multiplier) => Multiplier.SignFirst(multiplier.Readable(1));

    /// <summary>Starts the reveal over, about this target. Whatever was lifted for the one before is put back.</summary>
    protected void ShowOver(Node target)
    {
        Lower();
        RestartReveal();
        hasTriggeredBoatNotification = false;
        View.FollowTarget.Target = target;
        View.FollowTarget.RefreshPosition();
        if (!IsVisible)
        {
            PopupController.HideAll();
            Show();
        }

        MoveCameraTo(target.Position.Y + CameraBoatOffset);
    }

    /// <summary>Draws a group or a canvas above the popup until that hides or moves on.</summary>
    protected void Lift(Sortable? piece, int order)
    {
        if (piece is null)
            return;
        var before = (piece.SortingLayer, piece.SortingOrder, piece.OverridesSorting);
        lowerings.Add(() => (piece.SortingLayer, piece.SortingOrder, piece.OverridesSorting) = before);
        (piece.SortingLayer, piece.SortingOrder) = (SortingLayer.Tutorial, order);
    }

    /// <summary>Lifts a whole subtree, in a sorting group that it keeps only if it had one.</summary>
    protected void Lift(Node subtree, int order)
    {
        if (subtree.Get<SortingGroup>() is not { } group)
            lowerings.Add((group = subtree.AddComponent<SortingGroup>()).DestroyNow);
        Lift(group, order);
    }

    /// <summary>The cue for the target to show its gain, once in each reveal.</summary>
    protected abstract void ShowNotification();

    protected override bool BeginFrame()
    {
        if (AnimationTime >= CloseAfterTime)
        {
            Hide();
            return false;
        }

        if (!hasTriggeredBoatNotification && AnimationTime >= NotificationTriggerTime)
        {
            hasTriggeredBoatNotification = true;
            ShowNotification();
        }

        return true;
    }

    protected override void OnHide() => Lower();

    private void Lower()
    {
        lowerings.ForEach(lower => lower());
        lowerings.Clear();
    }

    private void MoveCameraTo(float y)
    {
        if (DraggableCamera.Existing is not { } camera)
            return;

        // It stops at the scene's ends, or it would spring back in the middle of the celebration.
        var lowest = camera.CameraMinY + GameScene.View.Height;
        camera.TweenYPosition(MathF.Max(MathF.Min(y, camera.CameraMaxY), lowest), CameraMoveTime);
    }
}
