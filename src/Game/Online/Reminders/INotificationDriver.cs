namespace Harborline.Game.Online.Reminders;

/// <summary>One platform's way of reminding the player.</summary>
public interface INotificationDriver
{
    void Schedule(int seconds, string message, string? title, int badgeCountDelta);

    void CancelAll();

    void Register();

    bool IsRegistered();

    string GetToken();
}
