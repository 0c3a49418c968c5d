namespace Harborline.Game.Online.Reminders;

/// <summary>Sends reminders on the game's one channel of the device's notification service.</summary>
public sealed class AndroidNotificationDriver : INotificationDriver
{
    private const string ChannelId = "harbor_line";

    public AndroidNotificationDriver()
    {
        if (Host.Notifications.FindChannel(ChannelId) is null)
            Host.Notifications.RegisterChannel(
                new(ChannelId, "Local Notifications", "Local Game Notifications", NotificationImportance.Default));
    }

    public void Schedule(int seconds, string message, string? title, int badgeCountDelta) =>
        Host.Notifications.Send(
            new LocalNotification(title, message, Clock.UtcNow.AddSeconds(seconds), "icon_0", "icon_1", ShowTimestamp: true), ChannelId);

    public void CancelAll() => Host.Notifications.CancelAll();

    public void Register() => Host.Notifications.RequestPermission();

    /// <summary>A refusal counts too, so that the player is asked only once.</summary>
    public bool IsRegistered() => Host.Notifications.Permission != NotificationPermission.NotRequested;

    public string GetToken() => "";
}
