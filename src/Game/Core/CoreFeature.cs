/*
 * Registers the core managers, all at the same order, and the must-be-online popup, and clears
 * TimeManager's static flags when the game starts over.
 */
namespace Harborline.Game.Core;

/// <summary>The services on which every other feature stands.</summary>
public sealed class CoreFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<CoroutineManager>(ManagerOrder.Core);
        // Built by a factory because it needs the templates and animators from the scene parts.
        parts.Manager(() => new AssetManager { Prefabs = parts.Templates, AnimatorControllers = parts.Animators }, ManagerOrder.Core);
        parts.Manager<DeviceStateManager>(ManagerOrder.Core);
        parts.Manager<TimerManager>(ManagerOrder.Core);
        parts.Manager<TimeManager>(ManagerOrder.Core);
        parts.Manager<Outbox>(ManagerOrder.Core);
        parts.Manager<SoundManager>(ManagerOrder.Core);
        parts.Manager<AndroidBackButtonManager>(ManagerOrder.Core);
        parts.Popup(PopupMustBeOnlineLayout.Build);
    }

    /// <summary>
    /// A static flag outlives the scene, so a sync cut short would otherwise still count as
    /// running.
    /// </summary>
    public override void ResetForRestart() => TimeManager.IsSyncing = false;

    public override void ResetForNewProcess() => TimeManager.ServerTimeSetThisSession = false;
}
