/*
 * Registers bait mode's world, HUD, popup and tutorial builders with the scene.
 */
namespace Harborline.Game.Scene.Fishing;

public sealed class FishingFeature : Feature
{
    private const int BottomBarOrder = 30;

    public override void Register(SceneParts parts)
    {
        parts.World(BaitModeLayout.Build);
        parts.Hud(BaitModeLayout.BuildHudButton, BottomBarOrder);
        parts.Popup(PopupCatchFishReviewLayout.Build);
        parts.Popup(PopupConfirmExitMinigameLayout.Build);
        parts.Overlay(TutorialMinigameLayout.Build, order: 150);
    }

    /// <summary>
    /// The mode flags are static and would otherwise carry over into the restarted game.
    /// </summary>
    public override void ResetForRestart() => FishingMiniGameSceneController.ClearFlags();
}
