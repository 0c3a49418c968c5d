namespace Harborline.Game.Progression.DailyRewards;

public sealed class DailyRewardsFeature : Feature
{
    private const int RailOrder = 20;

    public override void Register(SceneParts parts)
    {
        parts.Hud(DailyRewardButton.Build, RailOrder);
        parts.Popup(PopupDailyRewardsLayout.Build);
    }
}
