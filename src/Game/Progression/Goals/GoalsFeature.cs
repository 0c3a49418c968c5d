/*
 * Adds the season goals to a scene: their manager, the HUD panel and the goal info popup.
 */
namespace Harborline.Game.Progression.Goals;

public sealed class GoalsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<SeasonGoalManager>();
        parts.Hud(SeasonHUDLayout.Build);
        parts.Popup(PopupGoalInfoLayout.Build);
    }
}
