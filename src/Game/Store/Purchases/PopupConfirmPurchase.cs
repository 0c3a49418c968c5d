/*
 * Shows a price and description, keeps the caller's action and runs it when the player confirms.
 * Confirm must come first, since it fills the popup and sets the action that ConfirmPurchase uses.
 */
namespace Harborline.Game.Store.Purchases;

/// <summary>Asks before gems are spent. The caller's action does the spending.</summary>
public sealed class PopupConfirmPurchase : BasePopup<PopupConfirmPurchase>
{
    public required UILabel PurchaseTitle { get; init; }

    public required UILabel PurchaseCost { get; init; }

    public required UILabel ItemDescription { get; init; }

    public required Image PurchaseIcon { get; init; }

    public required Button PurchaseButton { get; init; }

    public Action? CallbackIfPurchaseConfirmed { get; private set; }

    /// <param name="boostState">The running boost that the purchase would extend; in an event it cannot outlast the event.</param>
    public void Confirm(
        int gemCost, string title, string description, Sprite? icon, Action? confirmCallback, ConsumableBoostState? boostState = null)
    {
        Show();
        // With no boost or no event the comparison involves null and is false. At time 1000 with
        // 600 left, the boost would end at 1600, so an event ending at 1500 blocks the purchase.
        bool outlastsEvent = TimeManager.Time + boostState?.TimeLeft > EventManager.CurrentLocationEventSetting?.EndTimestamp;
        PurchaseIcon.Sprite = icon;
        PurchaseTitle.Text = title;
        PurchaseCost.Text = gemCost <= 0 ? Language.Lookup("free", "Free") : $"{gemCost}";
        ItemDescription.Text = outlastsEvent
            ? Language.Lookup("boost-max-time", "Max time reached! Please select a different boost.")
            : description;
        // Set both ways, because an earlier call may have hidden the button.
        PurchaseButton.Node.SetActive(!outlastsEvent);
        CallbackIfPurchaseConfirmed = confirmCallback;
    }

    public void ConfirmPurchase()
    {
        if (CallbackIfPurchaseConfirmed is not { } confirmed)
            return;

        // Runs before Hide, so the popup stays open if the action throws.
        confirmed();
        Hide();
    }
}
