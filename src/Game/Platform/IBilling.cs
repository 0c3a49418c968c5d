namespace Harborline.Game.Platform;

/// <summary>
/// The store that sells for money. Its notices come in order, at the start of a frame, never inside the call that caused them.
/// </summary>
public interface IBilling
{
    /// <summary>Whoever hears the notices. The service outlives a restart of the game, so each new listener puts itself here.</summary>
    IBillingListener? Listener { get; set; }

    /// <summary>Registers the catalogue. Success is followed by a report of every purchase that is still open or owned for good.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue);
}

/// <summary>What the billing service can do once it is initialised.</summary>
public interface IBillingController
{
    BillingProduct? FindProduct(string productId);

    void FetchAdditionalProducts(IReadOnlyList<ProductDefinition> products, Action<InitializationFailureReason> failed);

    /// <summary>Pauses the game for the service's own sheet; ends in one report or one failure.</summary>
    void InitiatePurchase(BillingProduct product);

    /// <summary>Closes a purchase that was answered with <see cref="PurchaseProcessingResult.Pending"/>.</summary>
    void ConfirmPendingPurchase(PurchaseRecord purchase);
}

public static partial class Host
{
    public static IBilling Billing => Get<IBilling>();
}
