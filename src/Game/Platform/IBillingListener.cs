namespace Harborline.Game.Platform;

/// <summary>Hears the billing service's notices.</summary>
public interface IBillingListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    PurchaseProcessingResult ProcessPurchase(PurchaseRecord purchase);

    void OnPurchaseFailed(BillingProduct product, PurchaseFailureReason reason);

    void OnInitialized(IBillingController controller);
}

public enum PurchaseProcessingResult
{
    /// <summary>The goods are safe with the player; the purchase is never reported again.</summary>
    Complete,

    /// <summary>The purchase stays open, and is reported again at every start until it is confirmed.</summary>
    Pending,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    AlreadyOwned,
    ExistingPurchasePending,
    PurchasingUnavailable,
}
