namespace Harborline.Game.Events.Lifecycle;

public sealed class EventLifecycleFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<EventManager>(ManagerOrder.Core);

    public override void ResetForNewProcess() => EventManager.ClearCache();
}
