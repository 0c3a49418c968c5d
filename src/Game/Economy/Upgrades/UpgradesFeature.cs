namespace Harborline.Game.Economy.Upgrades;

/// <summary>Buying levels of the lines and the stations, and the hint at which of them needs it most.</summary>
public sealed class UpgradesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<MilestoneAwards>();
        parts.Popup(PopupBoatUpgradeDetailsLayout.Build);
        parts.Popup(StationUpgradeLayouts.Transport);
        parts.Popup(StationUpgradeLayouts.Shipping);
        parts.Popup(StationUpgradeLayouts.ProcessingRoom);
        parts.Popup(PopupBoatUnlockedLayout.Build);
        parts.Popup(BottleneckLayouts.Popup);
        parts.Hud(BottleneckLayouts.Notification, order: 90);
        parts.Hud(UpgradeButtonLayouts.OptionToggle, order: 1);
    }
}
