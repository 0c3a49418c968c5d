namespace Harborline.Services.Machine;

/// <summary>Reminders that wait in memory. While the window is minimised its owner takes those that fall due, and shows them.</summary>
public sealed class DesktopReminders(TimeProvider time) : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<LocalNotification> scheduled = [];

    public NotificationPermission Permission { get; private set; }

    /// <summary>In the order in which they were sent.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Null when nothing is scheduled.</summary>
    public TimeSpan? UntilNext => scheduled.Min(reminder => (TimeSpan?)(reminder.FireTime - time.GetUtcNow()));

    // A window may always flash itself.
    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public NotificationChannel? FindChannel(string id) => channels.GetValueOrDefault(id);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(LocalNotification notification, string channelId)
    {
        if (Permission == NotificationPermission.Allowed && channels.ContainsKey(channelId))
            scheduled.Add(notification);
    }

    public void CancelAll() => scheduled.Clear();

    /// <summary>Removes the earliest reminder whose time has come.</summary>
    public LocalNotification? TakeDue()
    {
        if (scheduled.MinBy(reminder => reminder.FireTime) is not { } first || first.FireTime > time.GetUtcNow())
            return null;

        scheduled.Remove(first);
        return first;
    }
}
