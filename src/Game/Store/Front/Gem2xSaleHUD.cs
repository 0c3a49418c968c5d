namespace Harborline.Game.Store.Front;

/// <summary>Counts a sale down on the HUD, and leads to the gems.</summary>
public sealed class Gem2xSaleHUD : DealRailIcon
{
    /// <summary>Leaves room for the banner above the packs.</summary>
    private const float GemsOffset = -180;

    public required UILabel TimerLabel { get; init; }

    protected override bool ShouldShow =>
        PurchaseQuery.ActiveSale is not null && GameState.HasCompletedTutorial &&
        (EventManager.IsCurrentLocationEvent || GameState.SeasonNumber >= DefaultSettings.GemSaleRequiredSeason);

    public override void OnClicked()
    {
        StoreScreens.Current.Show();
        StoreScreens.Current.ScrollToSectionNextFrame(nameof(PopupStoreTabs.Gems), GemsOffset);
    }

    protected override void Refresh() => TimerLabel.ShowCountdown(PurchaseQuery.ActiveSale?.TimeRemaining ?? 0);
}
