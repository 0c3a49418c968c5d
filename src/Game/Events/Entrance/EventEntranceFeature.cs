/*
 * Registers the popups for joining, loading and leaving an event, and the signpost home in the
 * world.
 */
namespace Harborline.Game.Events.Entrance;

public sealed class EventEntranceFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Popup(PopupEventBeginLayout.Build);
        parts.Popup(PopupEventLoadLayout.Build);
        parts.Popup(PopupLeaveEventLayout.Build);
        parts.World(WayHomeLayout.Build);
    }
}
