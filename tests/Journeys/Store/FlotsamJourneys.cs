namespace Harborline.Journeys.Tests.Store;

public sealed class FlotsamJourneys
{
    private const string Collect = "PopupFreeOffer > flotsam-collect";

    private static DefaultSettings Defaults => GameSettingsManager.Instance.Defaults;

    [Fact]
    public void AVideoMultipliesABottleAndAFailedOneLeavesItClaimable()
    {
        using var game = BootOnACalmSea();
        game.OpenBottle(RewardDropTypes.Bait, "5");
        int bait = game.State.Bait;

        game.Session.Ads.FailsToDisplay = true;
        game.Tap("PopupFreeOffer > Watch Ad");
        game.Session.Ads.FailsToDisplay = false;
        game.WatchVideo("PopupFreeOffer > Watch Ad");

        Assert.Equal(bait + 15, game.State.Bait);
        game.WaitFor("+15 Bait");
    }

    [Theory]
    [InlineData(RewardDropTypes.Gems, "6", "+6 gems", "+6 Gems")]
    [InlineData(RewardDropTypes.Pearls, "4", "+4 pearls", "+4 Pearls")]
    [InlineData(RewardDropTypes.Bait, "5", "+5 Bait", "+5 Bait")]
    public void ABottleToastsItsCountInWordsOfItsOwnAndAChestToastsItsLabel(string type, string value, string bottle, string chest)
    {
        using var game = BootOnACalmSea();
        game.OpenBottle(type, value);
        game.Tap(Collect);
        Assert.Equal(bottle, LastToast(game));

        game.OpenChest(type, value);
        game.WatchVideo("PopupAdOffer > Watch Ad");
        Assert.Equal(chest, LastToast(game));

        static string LastToast(GameDriver game)
        {
            game.Wait(0.2);
            return ToastManager.Instance.ActiveToastObjects[^1].Require<Toast>().Message.Text;
        }
    }

    [Fact]
    public void ATimeSkipIsPaidOnTheSpotAndLeavesTheConfiguredBoostAlone()
    {
        using var game = BootOnACalmSea();
        var skip = GameSettingsManager.Instance.FindConsumableBoost("income1h");
        game.OpenBottle(RewardDropTypes.Boost, "income1h");
        var (cash, gems, income) = (game.State.CurrentLocationState.Cash, game.State.Gems, skip?.BaseIncome ?? 0);

        game.WatchVideo("PopupFreeOffer > Watch Ad");

        Assert.InRange((game.State.CurrentLocationState.Cash - cash) / income, 3, 3.1);
        Assert.Equal((3600, gems, 0), (skip?.Duration, game.State.Gems, InventoryManager.Instance.CountItem("income1h")));
    }

    [Fact]
    public void AChestGivesTheCardItShowedOnlyOnceItsGemsArePaid()
    {
        using var game = BootOnACalmSea();
        game.OpenChest(RewardDropTypes.Cards, "8:cards-common", gemPrice: game.State.Gems + 1);
        string card = PopupAdOffer.Instance.LootDrop?.LootEntry?.ItemValue ?? "";
        int held = InventoryManager.Instance.CountItem(card);

        game.Tap("Pay Gems");
        game.WaitFor("PopupLazyPurchase > Frame");
        game.Tap("Close");
        Assert.Equal(held, InventoryManager.Instance.CountItem(card));

        game.State.AddGems(1, arePaid: false, "test");
        game.Tap("Pay Gems");
        Assert.Equal((0, held + 8), (game.State.Gems, InventoryManager.Instance.CountItem(card)));
        Assert.True(PopupCrateCardDrop.Instance.IsVisible);
    }

    [Fact]
    public void WithNoAdsEachPaysAtOnceAndCloses()
    {
        using var game = BootOnACalmSea();
        game.State.HasPurchasedNoAds = true;
        int gems = game.State.Gems;

        game.OpenBottle(RewardDropTypes.Gems, "5");
        game.Tap("PopupFreeOffer > Watch Ad");
        game.OpenChest(RewardDropTypes.Gems, "10");
        game.Tap("PopupAdOffer > Watch Ad");

        Assert.Equal((gems + 15 + 10, 0), (game.State.Gems, game.State.TotalAdsViewed));
        Assert.False(PopupController.Instance.IsPopupVisible);
    }

    [Fact]
    public void BottlesStopAtTheCyclesCapAndReturnWithTheNext()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 2));
        game.State.CurrentCycleFreeOffersClaimedCount = Defaults.FreeOfferMaxPerCycle - 1;
        game.Wait(8);
        game.Tap(nameof(FreeOfferBottle));
        game.Tap(Collect);

        game.Wait(Defaults.FreeOfferCooldown + 5);
        Assert.Equal((0, 0), (FreeOfferBottle.ActiveCount, AdOfferChest.ActiveCount));

        game.Away(TimeSpan.FromSeconds(Defaults.FreeOffersCycleLength));
        game.WaitUntil(() => FreeOfferBottle.ActiveCount == 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AChestWaitsForADriftingBottleAndTravelClearsBoth(int lines)
    {
        using var game = BootOnACalmSea(lines);
        FreeOfferEmitter.Instance.EmitFreeOffer(new FreeOfferSetting(RewardDropTypes.Gems, "1"));
        AdOfferEmitter.Instance.EmitAdCrate(new AdOfferSetting(RewardDropTypes.Gems, "1"));
        game.Wait(1);
        Assert.Equal(0, AdOfferChest.ActiveCount);

        game.Wait(20);
        var (bottle, chest) = (game.Find(nameof(FreeOfferBottle)).Position, game.Find(nameof(AdOfferChest)).Position);
        Assert.True(GameScene.View.Contains(bottle) && GameScene.View.Contains(chest));
        Assert.True(Vector2.Distance(bottle, chest) > 58);

        GameEvents.Trigger_LocationChanged();
        game.Step();
        Assert.Equal((0, 0), (FreeOfferBottle.ActiveCount, AdOfferChest.ActiveCount));
    }

    [Fact]
    public void ThePickServesOpenGoalsAndPassesOverWhatDoesNotBelong()
    {
        using var game = BootOnACalmSea();
        GameSettingsManager.Instance.Settings?.AdOffers =
        [
            Row("gems", RewardDropTypes.Gems, "1"),
            Row("crate", RewardDropTypes.Crate, "2-crate1"),
            Row("no such cards", RewardDropTypes.Cards, "1:nothing"),
            Row("too early", RewardDropTypes.Crate, "3-crate1", firstSeason: "3"),
        ];

        Assert.Equal(["crate"], PicksFor("card"));
        Assert.Equal(["crate", "gems"], PicksFor("bait"));

        static AdOfferSetting Row(string key, string type, string value, string firstSeason = "1") =>
            new(type, value) { Key = key, Weight = 1, MinLocation = firstSeason, MaxLocation = "9" };

        string[] PicksFor(string offerTypes)
        {
            game.State.SeasonGoalSlots.ForEach(slot => slot.GoalState?.GoalSetting?.AdOfferTypesCsv = offerTypes);
            return [.. Enumerable.Range(0, 40).Select(_ => AdOfferManager.Instance.PickNextAdOffer()?.Key ?? "").Distinct().Order()];
        }
    }

    private static GameDriver BootOnACalmSea(int lines = 2) => GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 2, lines);
        Bargains.CalmTheSea(state);
    });
}
