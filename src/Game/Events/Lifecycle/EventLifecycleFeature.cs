/*
 * Registers EventManager in the core order, and EventRewardGoalManager without a stated order.
 */
namespace Harborline.Game.Events.Lifecycle;

public sealed class EventLifecycleFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<EventManager>(ManagerOrder.Core);
        parts.Manager<EventRewardGoalManager>();
    }
}
