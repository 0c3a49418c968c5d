/*
 * Plays the part of a store by selling from a catalogue kept in memory and a ledger kept on disk.
 * Initialize registers products and reports outstanding purchases; InitiatePurchase leads by way
 * of Sell to a sheet, whose Buy answer makes Charge write an entry and Report offer it to the
 * listener. The entry is closed when the listener answers Complete, or later through
 * ConfirmPendingPurchase. Until then it stays open and is offered again at the next initialization
 * or the next attempt to buy that product.
 */
using Microsoft.Data.Sqlite;

namespace Harborline.Services.Billing;

/// <summary>A desktop has no app store, so this one goes through all the motions of a sale and charges nothing.</summary>
public sealed class PracticeBilling(BillingLedger ledger, BillingConditions conditions) : IBilling, IBillingController
{
    private readonly Dictionary<string, BillingProduct> products = [];
    /// <summary>
    /// True only from a purchase request until the posted Sell runs; from then on the check for an
    /// open overlay turns away a second sale.
    /// </summary>
    private bool isSelling;

    public IBillingListener? Listener { get; set; }

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue) => conditions.Notify(() =>
    {
        if (conditions.CatalogueFailure is { } reason)
        {
            Listener?.OnInitializeFailed(reason, "The store did not accept the catalogue.");
            return;
        }

        // Registration has to come first, because Report looks each product up with FindProduct
        // and passes over an entry whose product is unknown.
        Register(catalogue);
        Listener?.OnInitialized(this);
        ReportOutstanding(catalogue);
    });

    /// <summary>
    /// Only products that were not yet registered have their outstanding purchases reported, so
    /// fetching the same ones again does not deliver them twice.
    /// </summary>
    public void FetchAdditionalProducts(IReadOnlyList<ProductDefinition> products, Action<InitializationFailureReason> failed) =>
        conditions.Notify(() =>
        {
            if (conditions.CatalogueFailure is { } reason)
                failed(reason);
            else
                ReportOutstanding(Register(products));
        });

    /// <summary>
    /// Gives null for an unregistered id. The price is filled in on the first lookup that finds a
    /// listing, and the completed product replaces the stored one.
    /// </summary>
    public BillingProduct? FindProduct(string productId)
    {
        // An offer is registered before the player can reach it, and has no listing until then.
        if (products.TryGetValue(productId, out var product) && product.PriceText.Length == 0 &&
            ProductListing.Find(productId) is { } listing)
            product = products[productId] = product with
            {
                PriceText = listing.LocalPrice.Text,
                LocalPrice = listing.LocalPrice.Amount,
                CurrencyCode = listing.LocalPrice.CurrencyCode,
            };
        return product;
    }

    public void InitiatePurchase(BillingProduct product)
    {
        if (isSelling)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        isSelling = true;
        GameLoop.Post(() => Sell(product));
    }

    public void ConfirmPendingPurchase(PurchaseRecord purchase) => ledger.Close(purchase.TransactionId);

    /// <summary>Returns the products that were new.</summary>
    private List<ProductDefinition> Register(IEnumerable<ProductDefinition> definitions) =>
        [.. definitions.Where(it => products.TryAdd(it.Id, new BillingProduct(it.Id, "", 0, "") { Kind = it.Kind }))];

    private void Sell(BillingProduct product)
    {
        isSelling = false;
        if (GameLoop.Overlay is not null)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        var sheet = PurchaseSheetLayout.Build(product, ProductListing.Find(product.Id));
        sheet.Bought += () => WithLedger(product, () => Charge(product));
        sheet.Cancelled += () => Fail(product, PurchaseFailureReason.UserCancelled);
        sheet.Open();

        // Whatever is settled without asking still takes the game through a pause and a resume, as a real store's window does.
        bool needsAnswer = false;
        // The flag stays false when an earlier purchase settles the matter and also when the
        // ledger throws, so the sheet closes in both cases. It is closed directly, since Cancel
        // would report UserCancelled as well.
        WithLedger(product, () => needsAnswer = !SettleEarlierPurchase(product));
        if (!needsAnswer)
            sheet.Close();
    }

    /// <summary>
    /// An open entry is delivered again instead of being sold twice; one that is closed but still
    /// listed is owned for good and fails as AlreadyOwned. False means that the player has to be
    /// asked.
    /// </summary>
    private bool SettleEarlierPurchase(BillingProduct product)
    {
        var earlier = ledger.Outstanding().Find(entry => entry.ProductId == product.Id);
        if (earlier is { IsOpen: true })
            conditions.Notify(() => Report(earlier));
        else if (earlier is not null)
            Fail(product, PurchaseFailureReason.AlreadyOwned);
        return earlier is not null;
    }

    private void Charge(BillingProduct product)
    {
        // Checked before the ledger is touched, so a declined payment leaves no entry behind.
        if (conditions.PaymentFailure is { } reason)
        {
            Fail(product, reason);
            return;
        }

        // The entry is on disk before the listener hears of it, so a purchase whose delivery is
        // interrupted is still open at the next start.
        var entry = ledger.Add(product);
        conditions.Notify(() => Report(entry));
    }

    private void WithLedger(BillingProduct product, Action step)
    {
        try
        {
            step();
        }
        catch (SqliteException error)
        {
            Log.Error("The billing ledger cannot be used", error);
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    /// <summary>
    /// Kept purchases are included even when closed, which is how owned products reach the listener
    /// again after each initialization.
    /// </summary>
    private void ReportOutstanding(IReadOnlyList<ProductDefinition> among)
    {
        foreach (var entry in ledger.Outstanding().Where(entry => among.Any(product => product.Id == entry.ProductId)))
            Report(entry);
    }

    /// <summary>
    /// With no listener, or any answer but Complete, the entry stays as it is. Closing one that is
    /// already closed does nothing.
    /// </summary>
    private void Report(BillingLedger.Entry entry)
    {
        if (FindProduct(entry.ProductId) is { } product &&
            Listener?.ProcessPurchase(new PurchaseRecord(product, entry.TransactionId, entry.Receipt)) == PurchaseProcessingResult.Complete)
            ledger.Close(entry.TransactionId);
    }

    private void Fail(BillingProduct product, PurchaseFailureReason reason) =>
        conditions.Notify(() => Listener?.OnPurchaseFailed(product, reason));
}
