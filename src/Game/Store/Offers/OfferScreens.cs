namespace Harborline.Game.Store.Offers;

/// <summary>The manners that all screens that sell something share.</summary>
public static class OfferScreens
{
    /// <summary>Closes what is open, unless that would lose the player their welcome back.</summary>
    public static void ClearView()
    {
        if (PopupIdleIncome.Existing is not { IsVisible: true })
            PopupController.Instance.HideAll();
    }

    public static void ShowPurchaseError() =>
        OverlayMessageManager.Instance.Show(Language.Lookup("purchase-error", "There was a problem with your purchase."));
}
