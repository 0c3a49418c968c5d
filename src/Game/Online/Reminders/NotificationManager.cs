namespace Harborline.Game.Online.Reminders;

/// <summary>Schedules the reminders when the game goes into the background, and takes them back when it returns.</summary>
public sealed class NotificationManager : BaseGameManager<NotificationManager>
{
    public INotificationDriver NotificationDriver => field ??= new AndroidNotificationDriver();

    public bool IsRegistered => NotificationDriver.IsRegistered();

    public void RegisterForNotifications() => NotificationDriver.Register();

    public string GetDeviceToken() => NotificationDriver.GetToken();

    public override void OnBootupCompleted()
    {
        NotificationDriver.CancelAll();
        if (!IsRegistered)
            RegisterForNotifications();
    }

    public override void OnGamePaused()
    {
        // A video or a purchase pauses the game too, but the player has not left.
        if (GameStateManager.LostFocusReason == AppBackgroundReason.Unknown)
            ScheduleNotifications();
    }

    public override void OnGameQuit() => ScheduleNotifications();

    public override void OnGameResumed() => NotificationDriver.CancelAll();

    public void ScheduleNotifications()
    {
        NotificationDriver.CancelAll();
        if (GameStateManager.StateIfLoaded is not { Options.SilenceNotifications: false })
            return;

        foreach (var reminder in new ReminderPlan().All().Where(reminder => reminder.Seconds <= int.MaxValue))
            NotificationDriver.Schedule((int)reminder.Seconds, reminder.Text, reminder.Title, reminder.BadgeCountDelta);
    }
}
