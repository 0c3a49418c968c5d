namespace Harborline.Game.Online.Reminders;

// TODO(online): local reminders.
public sealed class NotificationManager : BaseGameManager<NotificationManager>
{
    public bool IsRegistered => false;

    public void RegisterForNotifications() { }
}
