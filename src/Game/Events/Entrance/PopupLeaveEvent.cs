/*
 * Asks for confirmation with the names and icons of both places, then travels. The destination is
 * looked up afresh on confirming, not kept from when the popup opened.
 */
namespace Harborline.Game.Events.Entrance;

/// <summary>Asks before the player leaves an event for their newest harbour.</summary>
public sealed class PopupLeaveEvent : BasePopup<PopupLeaveEvent>
{
    public required UILabel Description { get; init; }
    public required Image EventIcon { get; init; }
    public required Image HomeIcon { get; init; }

    public void ShowForEvent(EventState es)
    {
        var home = GameStateQuery.HighestUnlockedLocationState?.LocationSetting;
        Show();
        // Replacing with null removes the placeholder, so a missing name leaves a gap and does not
        // throw.
        Description.Text = Language.Lookup("event-leave-question",
                "Are you sure you want to return to <color=green>{home}</color>?\n\n"
                + "You can come back to <color=green>{event}</color> at any time while the event is still active.")
            .Replace("{home}", home?.Name).Replace("{event}", es.EventSetting?.Name);
        // The current skin is the event's only while the player is there.
        EventIcon.Sprite = LocationSkinManager.CurrentLocationSkin?.Icon;
        HomeIcon.Sprite = SettingArt.Find(home?.IconName);
    }

    public void ConfirmLeaveEvent()
    {
        Hide();
        TravelManager.Instance.TravelTo(GameStateQuery.HighestUnlockedLocation);
    }
}
