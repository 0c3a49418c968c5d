namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>Shows which stage is so much slower than the others that the harbour suffers.</summary>
public sealed class PopupBottleneck : StageComparisonPopup<PopupBottleneck>
{
    protected override ManagerRoles? MarkedStage => ChainBalance.Bottleneck;
}
