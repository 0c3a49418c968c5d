namespace Harborline.Game.Store.Shelves;

/// <summary>A notice that can cover the gem packs. Purchases announce themselves in their summary instead.</summary>
public sealed class StoreGemsController : Component
{
    public required Node PurchasedOverlay { get; init; }

    public void ShowPurchaseOverlay() => PurchasedOverlay.SetActive(true);

    public void HidePurchaseOverlay() => PurchasedOverlay.SetActive(false);
}
