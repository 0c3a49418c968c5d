namespace Harborline.Game.Platform;

/// <summary>The device's reminders, which fall due by the wall clock while the game is in the background.</summary>
public interface INotificationService
{
    NotificationPermission Permission { get; }

    void RequestPermission();

    NotificationChannel? FindChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Without permission, or on an unknown channel, the notification is dropped.</summary>
    void Send(LocalNotification notification, string channelId);

    /// <summary>Takes back both the scheduled notifications and those on show.</summary>
    void CancelAll();
}

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
}

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification: without badge, light or vibration, and private on a locked screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record LocalNotification(string? Title, string Text, DateTimeOffset FireTime,
    string SmallIcon, string LargeIcon, bool ShowTimestamp);

public static partial class Host
{
    public static INotificationService Notifications => Get<INotificationService>();
}
