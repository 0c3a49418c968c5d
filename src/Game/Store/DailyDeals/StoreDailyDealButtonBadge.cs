namespace Harborline.Game.Store.DailyDeals;

/// <summary>Marks the deals' tab while the free deal waits.</summary>
public sealed class StoreDailyDealButtonBadge : BaseComponent
{
    public required Node BadgeRoot { get; init; }

    public void Refresh() => BadgeRoot.SetActive(!EventManager.IsCurrentLocationEvent && DailyDealManager.Instance.HasFreeDailyDeal);

    protected override void OnEnable() => Refresh();
}
