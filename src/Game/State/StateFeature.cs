/*
 * Registers the save and state managers with their popup and marker, and resets static state: a
 * restart clears the lost-focus reason, a new process drops the loaded state.
 */
namespace Harborline.Game.State;

public sealed class StateFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<GameStateSaveManager>(ManagerOrder.Save);
        parts.Manager<GameStateManager>(ManagerOrder.State);
        parts.Popup(PopupCloudSaveLayout.Build);
        parts.Hud(NotSavedMarkerLayout.Build);
    }

    public override void ResetForRestart() => GameStateManager.LostFocusReason = AppBackgroundReason.Unknown;

    public override void ResetForNewProcess() => GameStateManager.State = null;
}
