/*
 * Checks which sale is offered, what a store receipt yields and how a price is written before and
 * after the store has answered. Each test runs in the small harbour that its base class builds, so
 * it only changes Config or the provided device before it asks the code under test. The expected
 * texts spell out the no-break spaces, because an ordinary space would not compare equal.
 */
using Harborline.Game.Tests.Support;
using Harborline.Services.Billing;
using Harborline.Services.Machine;

namespace Harborline.Game.Tests.Store;

public sealed class PurchaseRecordTests : TinyHarbourTest
{
    [Fact]
    public void TheFirstLiveSaleNotYetUsedUpIsActive()
    {
        // A limit of 0 counts as used up from the start, so "closed" is passed over although it
        // comes first. One tracked purchase uses up the limit of 1 on "first", and the choice
        // moves on to "second".
        Config.Sales = [Sale("closed", 0), Sale("first", 1), Sale("second", 1)];
        Assert.Equal("first", PurchaseQuery.ActiveSale?.SaleId);

        PurchaseQuery.TrackSalePurchase("first");
        Assert.Equal("second", PurchaseQuery.ActiveSale?.SaleId);

        // The window starts and ends at the same moment, so the sale is live only if both ends
        // count as inside.
        static SaleSetting Sale(string id, int limit) =>
            new() { SaleId = id, PurchaseLimit = limit, StartTimestamp = TimeManager.Time, EndTimestamp = TimeManager.Time };
    }

    [Theory]
    [InlineData(null, "", "")]
    [InlineData("{}", "", "")]
    [InlineData("""{"Payload": "not json"}""", "", "")]
    [InlineData("""{"Payload": "{\"json\": \"{\\\"orderId\\\": \\\"7\\\"}\", \"signature\": \"sig\"}"}""", "sig", "7")]
    public void AReceiptGivesWhatItHoldsAndOtherwiseNothing(string? receipt, string signature, string orderId)
    {
        // The last row nests JSON in strings three deep: the signature comes from the second level
        // and the order id from the third. Null, an empty object and an unreadable payload must
        // give empty strings, not an exception.
        var purchase = IAPPurchaseInfo.FromPurchaseEvent(new PurchaseRecord(new BillingProduct("gems", "", 1, "USD"), "1", receipt));
        Assert.Equal((signature, orderId), (purchase.androidSignature, purchase.androidOrderId));
    }

    // A product that the store has not listed (the permanent offer never is) must not read in dollars among prices in euros.
    [Theory]
    [InlineData(DesktopDevice.DefaultLocale, "$1.99", "$1,234.50")]
    [InlineData("de_DE", "1,99\u00a0€", "1.234,50\u00a0€")]
    public void UntilTheStoreAnswersPricesAreTheConfiguredOnesWrittenAsTheStoreWritesThem(string locale, string given, string configured)
    {
        Host.Provide<IDevice>(new DesktopDevice(Host.Device.DataPath, locale, () => false));
        Config.StorePackages = [new() { Key = "pack", Price = 1234.5f }];
        // A given price of 1.99 is used as it stands; 0 means none was given and falls back to the
        // 1234.5 configured for "pack".
        Assert.Equal((given, configured), (IAPManager.LocalizedPriceFor("pack", 1.99f), IAPManager.LocalizedPriceFor("pack", 0)));
    }

    /// <summary>
    /// The amount is never converted, only the currency and style change. A region outside the euro
    /// (fr_CA) and a language without a region (de) both end in dollars, written the American way.
    /// </summary>
    [Theory]
    [InlineData("en_US", 0.99, "USD", "$0.99")]
    [InlineData("fr_FR", 0.99, "EUR", "0,99\u00a0€")]
    [InlineData("it_IT", 4.99, "EUR", "4,99\u00a0€")]
    [InlineData("de_DE", 1234.5, "EUR", "1.234,50\u00a0€")]
    [InlineData("es_ES", 19.99, "EUR", "19,99\u00a0€")]
    [InlineData("fr_FR", 1234.5, "EUR", "1\u202f234,50\u00a0€")]
    [InlineData("en_IE", 0.99, "EUR", "€0.99")]
    [InlineData("fr_CA", 0.99, "USD", "$0.99")]
    [InlineData("de", 0.99, "USD", "$0.99")]
    public void TheStoreWritesAPriceInTheCurrencyAndTheNumbersOfThePlayersLocale(string locale, double amount, string currency, string text) =>
        Assert.Equal(new StorePrice((decimal)amount, currency, text), StorePrice.In(locale, (decimal)amount));
}
