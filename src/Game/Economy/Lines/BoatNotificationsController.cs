/*
 * Show only adds a message to a queue, and OnUpdate takes the next one out once neither view is
 * active. A view becomes free when AnimationFinished switches its node off. Messages therefore
 * appear in the order of the calls, whichever view they use.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>Shows messages over a line, one after the other.</summary>
public sealed class BoatNotificationsController : Component
{
    private readonly Queue<NotifiationInfo> notificationQueue = [];

    public required BoatNotification Notification { get; init; }

    /// <summary>For news of a gain that lasts.</summary>
    public required BoatNotification PermanentNotification { get; init; }

    public bool IsShowingNotification => Notification.Node.IsActiveInHierarchy || PermanentNotification.Node.IsActiveInHierarchy;

    public void Show(Sprite? icon, string message, string message2, bool isPermanent) =>
        notificationQueue.Enqueue(new NotifiationInfo(icon, message, message2, isPermanent ? PermanentNotification : Notification));

    /// <summary>
    /// Clears only what is on display; messages still queued follow from the next update on.
    /// </summary>
    public void HideAll()
    {
        Notification.AnimationFinished();
        PermanentNotification.AnimationFinished();
    }

    protected override void OnUpdate()
    {
        if (IsShowingNotification || !notificationQueue.TryDequeue(out var next))
            return;

        var view = next.NotificationPreset;
        // An active node also marks the controller as busy, which holds back the next message.
        view.Node.SetActive(true);
        (view.Icon.Sprite, view.Label.Text, view.Label2.Text) = (next.Icon, next.Text, next.Text2);
        view.Label2.Node.SetActive(next.Text2.Length > 0);
        view.Play();
    }

    private sealed record NotifiationInfo(Sprite? Icon, string Text, string Text2, BoatNotification NotificationPreset);
}
