namespace Harborline.Game.Store.Purchases;

/// <summary>Selling for money, and the two popups that close a purchase.</summary>
public sealed class PurchasesFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<IAPManager>();
        parts.Popup(PopupPurchaseSummaryLayout.Build);
        parts.Popup(PopupConfirmPurchaseLayout.Build);
    }

    public override void ResetForRestart() => IAPManager.ForgetAttempt();

    public override void ResetForNewProcess() => IAPManager.ForgetBillingService();
}
