/*
 * Registers the builders of the event rewards, event end and trophy room popups.
 */
namespace Harborline.Game.Events.Prizes;

public sealed class EventPrizesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupEventRewardsLayout.Build);
        parts.Popup(PopupEventEndLayout.Build);
        parts.Popup(PopupEventTrophyRoomLayout.Build);
    }
}
