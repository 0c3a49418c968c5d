/*
 * Either answer hides the popup, and only a yes goes on to register for notifications.
 */
namespace Harborline.Game.Online.Support;

/// <summary>Asks whether the player wants reminders.</summary>
public sealed class PopupPnPrompt : BasePopup<PopupPnPrompt>
{
    public void YesClicked()
    {
        Hide();
        NotificationManager.Instance.RegisterForNotifications();
    }

    public void NoClicked() => Hide();
}
