namespace Harborline.Game.Events.Lifecycle;

// TODO(events): load the destination's skin behind a screen, then call TravelManager.FinishTravelTo.
public sealed class PopupEventLoad : BasePopup<PopupEventLoad>
{
    public void ShowForEvent(string locationId) => Show();

    public void ShowForReturnFromEvent(string locationId) => Show();
}
