/*
 * Plays purchases through the store and its payment sheet, then breaks them off, crashes, fills
 * the disk or changes the configuration at the worst moment. Most tests start from AtTheGems, note
 * the gem count and compare it at the end, often after a restart. Billing.IsSilent holds back the
 * notice of a payment, which opens a gap between paying and receiving. Analytics events show
 * whether a purchase was reported once or more often.
 */
using Harborline.Game.Tests.State;

namespace Harborline.Game.Tests.Store;

/// <summary>Whatever is paid for arrives exactly once.</summary>
public sealed class PurchaseDeliveryTests
{
    /// <summary>
    /// The same offer that is first in StoreGemOffers, which one test takes away with RemoveAt(0).
    /// </summary>
    private const string SmallPack = "StoreGemOfferListItem#1";
    private const int SmallPackGems = 100;

    public enum Mishap
    {
        Cancel,
        Escape,
        Declined,
        Offline,
        QuitOnSheet,
    }

    [Theory]
    [InlineData(Mishap.Cancel)]
    [InlineData(Mishap.Escape)]
    [InlineData(Mishap.Declined)]
    [InlineData(Mishap.Offline)]
    [InlineData(Mishap.QuitOnSheet)]
    public void AnAttemptThatFailsChangesNothingAndFreesTheButton(Mishap mishap)
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        game.Network.IsCut = mishap == Mishap.Offline;
        game.Session.Billing.PaymentFailure = mishap == Mishap.Declined ? PurchaseFailureReason.PaymentDeclined : null;

        game.Tap(SmallPack);
        // Without a network no sheet comes up, and waiting for one would never end well; a notice
        // about being online takes its place.
        if (mishap != Mishap.Offline)
            game.WaitFor("PurchaseSheet");
        // A declined payment still needs the tap on Buy, because it fails only after the player
        // has agreed.
        if (mishap is Mishap.Cancel or Mishap.Declined)
            game.Tap(mishap == Mishap.Cancel ? "PurchaseSheet > Cancel" : "PurchaseSheet > Buy");
        else if (mishap == Mishap.Escape)
            game.Press(Key.Escape);
        else if (mishap == Mishap.QuitOnSheet)
            game.Restart();
        game.Wait(1);

        Assert.Equal((gems, 0), (game.State.Gems, game.State.TotalPurchaseCount));
        Assert.False(game.Sees("StoreGemOfferListItem > Loading"));
        // The restart closes the store; after every other mishap it is still open.
        Assert.Equal(mishap != Mishap.QuitOnSheet, PopupStore.Instance.IsVisible);
        Assert.Equal(mishap == Mishap.Offline, PopupMustBeOnline.Instance.IsVisible);
        Assert.Equal(AppBackgroundReason.Unknown, GameStateManager.LostFocusReason);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrashAfterTheSheetNeitherLosesNorRepeatsThePurchase(bool beforeTheGrant)
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        // Silent billing means that the payment is made but the game has not heard of it when it
        // crashes.
        game.Session.Billing.IsSilent = beforeTheGrant;
        game.PayFor(SmallPack);
        Assert.Equal(beforeTheGrant ? gems : gems + SmallPackGems, game.State.Gems);

        // The first start must deliver what is missing or leave alone what was granted; the second
        // shows that the order does not come back once more.
        for (int start = 0; start < 2; start++)
        {
            game.Relaunch(crash: true);
            game.WaitForBoot();
            game.Wait(1);
            Assert.Equal((gems + SmallPackGems, 1), (game.State.Gems, game.State.TotalPurchaseCount));
        }

        Assert.Single(game.Sent("iap"));
    }

    [Fact]
    public void APurchaseThatCouldNotBeSavedIsDeliveredAgain()
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        // From here the grant lives only in memory, because the preferences refuse every write.
        game.RestartOnFullDisk();
        game.VisitStore(PopupStoreTabs.Gems);
        game.PayFor(SmallPack);
        game.Tap("PopupPurchaseSummary > Collect");

        // The purchase is still open, so a second tap brings the same order again; it must neither pay nor hang.
        game.Tap(SmallPack);
        game.Wait(1);
        Assert.Equal(gems + SmallPackGems, game.State.Gems);
        Assert.False(game.Sees("StoreGemOfferListItem > Loading"));

        // The crash throws the unsaved gems away and the disk has room again, so the gems found
        // afterwards can only come from a second delivery.
        game.Relaunch(crash: true, meanwhile: folder => SavedGames.Tamper(folder, "DROP TRIGGER full_disk"));
        game.WaitForBoot();
        game.Wait(1);
        Assert.Equal(gems + SmallPackGems, game.State.Gems);
    }

    [Fact]
    public void AProductThatLeftTheConfigurationWaitsUntilItIsBack()
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        game.Session.Billing.IsSilent = true;
        game.PayFor(SmallPack);
        // Goes before the notice is let through, so the game hears of a product it can no longer
        // look up.
        GameSettingsManager.Instance.Settings?.StoreGemOffers?.RemoveAt(0);
        game.Session.Billing.IsSilent = false;
        game.Wait(1);

        Assert.Equal("Product not found", (string?)Assert.Single(game.Sent("iap_process_fail"))["reason"]);
        Assert.Equal((gems, 0), (game.State.Gems, game.State.TotalPurchaseCount));

        // The offer was removed only from the loaded settings; the restart reads them afresh, and
        // the purchase that was kept open can be delivered.
        game.Restart();
        game.Wait(1);
        Assert.Equal(gems + SmallPackGems, game.State.Gems);
    }

    [Fact]
    public void AFailedStartOfTheBillingServiceIsRetriedByTheNextPurchase()
    {
        using var game = GameDriver.Launch();
        // Has to be set between launch and boot, because the billing service is started during the
        // boot.
        game.Session.Billing.CatalogueFailure = InitializationFailureReason.PurchasingUnavailable;
        game.WaitForBoot();
        Assert.Equal("PurchasingUnavailable", (string?)Assert.Single(game.Sent("iap_init_fail"))["error"]);

        game.Session.Billing.CatalogueFailure = null;
        // Null means that neither callback has come, which the final check treats as a failure
        // too.
        bool? succeeded = null;
        IAPManager.Instance.BuyProductID(IAPManager.ProductDefinitionsFromGameConfig[0].Id, _ => succeeded = true, () => succeeded = false);
        game.Tap("PurchaseSheet > Buy");
        game.Step();

        Assert.True(succeeded);
    }

    [Fact]
    public void NoticesReachTheManagerOfARestartedGame()
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        game.Session.Billing.IsSilent = true;
        game.PayFor(SmallPack);

        // The session and its billing live on while the game starts over, so the notice held back
        // is released to a manager that did not sell the pack.
        GameRestart.Run();
        game.Session.Billing.IsSilent = false;
        game.Step();
        game.WaitForBoot();
        game.WaitFor("PopupPurchaseSummary > Collect");
        Assert.Equal(gems + SmallPackGems, game.State.Gems);
        Assert.Single(game.Sent("iap"));
    }

    [Fact]
    public void NoAdsIsOwnedForGoodAndComesBackToAFreshSave()
    {
        using var game = AtTheGems();
        game.PayFor("NoAdsOffer > Buy");
        Assert.True(game.State.HasPurchasedNoAds);
        Assert.False(game.Sees("NoAdsOffer > Buy"));

        game.Restart();
        game.Wait(1);
        // A product owned for good is known to the billing service at each start, and must not be
        // counted as a new purchase.
        Assert.Equal(1, game.State.TotalPurchaseCount);

        // Wipes the save, so that ownership can come back only from the billing service.
        game.Relaunch(meanwhile: folder => SavedGames.Tamper(folder, "DELETE FROM preferences"));
        game.WaitForBoot();
        game.WaitUntil(() => game.State.HasPurchasedNoAds);
    }

    [Fact]
    public void APurchaseIsReportedAsItArrivesThoughItsGoodsMustWait()
    {
        using var game = AtTheGems();
        int gems = game.State.Gems;
        var settings = GameSettingsManager.Instance.Settings ?? throw new InvalidOperationException("No configuration.");
        var packages = settings.StorePackages;
        // Without packages the delivery is put off rather than failed; the list is kept aside so
        // that it can be put back.
        settings.StorePackages = null;
        game.PayFor(SmallPack);

        Assert.Equal("", (string?)Assert.Single(game.Sent("iap_process_defer"))["reason"]);
        Assert.Single(game.Sent("iap"));
        Assert.Equal(gems, game.State.Gems);

        settings.StorePackages = packages;
        game.Step();
        Assert.Equal(gems + SmallPackGems, game.State.Gems);
        // The report was sent on arrival, so the late delivery must not send another.
        Assert.Single(game.Sent("iap"));
    }

    [Fact]
    public void EachPurchaseIsAnnouncedOnceItsRevenueIsWithTheAttributionService()
    {
        using var game = AtTheGems();
        int revenues = 0;
        List<(string Transaction, int RevenuesBefore)> announced = [];
        Action<LogLevel, string> count = (_, line) => revenues += line.StartsWith("Attribution event iap000 ") ? 1 : 0;
        // Notes how many revenue lines had been logged at the moment of the announcement, which
        // fixes the order of the two.
        Action<PurchaseRecord> listen = purchase => announced.Add((purchase.TransactionId, revenues));
        Log.Written += count;
        GameEvents.OnServerValidatedPurchase += listen;
        try
        {
            game.PayFor(SmallPack);
            game.Tap("PopupPurchaseSummary > Collect");
            game.PayFor(SmallPack);
            game.Step();
        }
        finally
        {
            // Both events are static and would go on calling these handlers in later tests.
            GameEvents.OnServerValidatedPurchase -= listen;
            Log.Written -= count;
        }

        // The first announcement has seen one revenue and the second two; an announcement made too
        // early would show 0 or 1.
        Assert.Equal([1, 2], announced.Select(seen => seen.RevenuesBefore));
        Assert.Equal(2, announced.Select(seen => seen.Transaction).Distinct().Count());
    }

    [Fact]
    public void ANoAdsProductWithdrawnWhileTheSheetIsUpIsRecordedAndGivesNothing()
    {
        using var game = AtTheGems();
        var noAds = GameSettingsManager.Instance.FindActiveNoAdsSetting() ?? throw new InvalidOperationException("No no-ads offer.");
        bool? succeeded = null;
        IAPManager.Instance.BuyProductID(noAds.IAPId, _ => succeeded = true, () => succeeded = false);
        game.WaitFor("PurchaseSheet");
        // The offer was valid when the sheet opened and is gone when the player pays.
        noAds.Active = false;
        game.Tap("PurchaseSheet > Buy");
        game.Step();

        // The payment went through, so the buyer is told of success and the purchase is recorded,
        // although nothing is granted.
        Assert.True(succeeded);
        Assert.False(game.State.HasPurchasedNoAds);
        Assert.Equal(noAds.IAPId, Assert.Single(game.State.Purchases).ProductId);
        Assert.Equal(noAds.IAPId, (string?)Assert.Single(game.Sent("iap"))["iap_name"]);
        Assert.Empty(game.Sent("iap_process_fail"));
    }

    private static GameDriver AtTheGems()
    {
        var game = GameDriver.Boot(Voyages.SkipTutorials);
        // Puts the starting state on disk, so that a later crash falls back to the gem count the
        // test has noted.
        GameStateSaveManager.Instance.Save();
        game.VisitStore(PopupStoreTabs.Gems);
        return game;
    }
}
