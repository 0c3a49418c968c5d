/*
 * Chooses between two buttons by the state of notifications, and checks again at each fixed update
 * while visible, so a change made by NotifyClicked shows without reopening.
 */
namespace Harborline.Game.Economy.Travel;

/// <summary>Tells a player who has finished the last season that there is no next one yet.</summary>
public sealed class PopupContentEnd : BasePopup<PopupContentEnd>
{
    public const string OkChoice = "Ok";
    public const string NotifyChoice = "Notify";

    public required TransformToggle ButtonToggle { get; init; }

    private static bool IsRegistered => NotificationManager.Existing is { IsRegistered: true };

    public void NotifyClicked()
    {
        if (IsRegistered)
            GameState.Options.SilenceNotifications = false;
        else
            NotificationManager.Existing?.RegisterForNotifications();
    }

    protected override void OnShow()
    {
        AnalyticsManager.Send("reached_content_end");
        OnFixedUpdate();
    }

    protected override void OnFixedUpdate()
    {
        // Notify is offered when the player is not registered and notifications are silenced. In
        // the other cases the button is Ok.
        if (IsVisible)
            ButtonToggle.Show(IsRegistered || !GameState.Options.SilenceNotifications ? OkChoice : NotifyChoice);
    }
}
