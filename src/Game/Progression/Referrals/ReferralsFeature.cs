/*
 * Adds the popup that PopupRewardedCratesLayout.Build makes to the scene's parts.
 */
namespace Harborline.Game.Progression.Referrals;

public sealed class ReferralsFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Popup(PopupRewardedCratesLayout.Build);
}
