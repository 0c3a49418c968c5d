namespace Harborline.Game.Store.Purchases;

// TODO(store): the catalogue and the purchase flow.
public sealed partial class IAPManager : BaseGameManager<IAPManager>
{
    /// <summary>None until the billing service has answered, and for a product that it does not sell.</summary>
    public BillingProduct? FindProduct(string productId) => null;
}
