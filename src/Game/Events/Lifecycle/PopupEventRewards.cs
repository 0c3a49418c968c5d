namespace Harborline.Game.Events.Lifecycle;

// TODO(events): list the event's rewards.
public sealed class PopupEventRewards : BasePopup<PopupEventRewards>
{
    public void ShowForEvent(EventSetting eventSetting) => Show();
}
