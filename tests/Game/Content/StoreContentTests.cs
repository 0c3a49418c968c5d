/*
 * Follows the references between the store tables and checks that each checked one leads to
 * something usable. The first test covers the main document's products, sales and time skip costs
 * once; the theories run for each place id and read that place's tables through ShippedPlace,
 * which decides between main document and event file. Season "1" is the exception in two of them,
 * since the store's offers begin after it.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>Everything on sale or adrift names something that exists where it is offered.</summary>
public sealed class StoreContentTests
{
    public static TheoryData<string> Places => Shipped.PlaceIds;

    private static GameSettings Main => Shipped.Main;

    [Fact]
    public void EveryProductHasAnIdOfItsOwnAndAPrice()
    {
        var offers = Shipped.Places.SelectMany(place => place.Offers).ToList();
        // What is sold for real money, from four sources. Offers paid in gems stay out, as they
        // have no product id to compare.
        List<(string Id, double Price)> products =
        [
            .. Main.StoreGemOffers.Rows().Select(row => (row.Key, row.PriceUSD)),
            .. Main.StorePackages.Rows().Select(row => (row.StoreProductId, row.PriceUSD)),
            .. Main.NoAds.Rows().Select(row => (row.IAPId, row.PriceUSD)),
            .. offers.Where(offer => offer.IsIAPOffer).Select(offer => (offer.IAPProductId, offer.PriceUSD)),
        ];

        // Product ids, offer keys and package keys share one pool, so an offer's key may not equal
        // another product's id either.
        Assert.Distinct(
            [.. products.Select(row => row.Id), .. offers.Select(row => row.Key), .. Main.StorePackages.Rows().Select(row => row.Key)]);
        Assert.All(products, product => Assert.InRange(product.Price, 0.02, 100));
        Assert.Contains(Main.StoreGemOffers.Rows(), offer => offer.Key == Shipped.Defaults.FirstPurchaseIAPId);
        Assert.Equal("com.brevanto.harborline.no_ads", Assert.Single(Main.NoAds.Rows(), row => row.Active).IAPId);
        Assert.All(Main.StorePackages.Rows(), package =>
            Assert.Contains(Main.StoreChests.Rows(), chest => chest.Key == package.StoreChestKey));
        Assert.All(Main.Sales.Rows(), sale =>
            Assert.True(sale is { SaleType: "Gems2x", PurchaseLimit: > 0 } && sale.EndTimestamp > sale.StartTimestamp));
        // Pairs each row with the next, so the bands must be sorted and meet exactly: one that
        // ends at 300 seconds is followed by one that starts at 300.
        Assert.All(Main.TimeSkipCosts.Rows().Zip(Main.TimeSkipCosts.Rows().Skip(1)), pair =>
            Assert.Equal(pair.First.MaxSeconds, pair.Second.MinSeconds));
    }

    [Theory, MemberData(nameof(Places))]
    public void OffersCanAppearAndDeliver(string id)
    {
        var place = Shipped.Place(id);

        // The first season must have no offers, and any other place at least one.
        Assert.Equal(id != "1", place.Offers.Count > 0);
        Assert.All(place.Offers, offer =>
        {
            // An event may name its own offer group; without one, the place's id is the group, as
            // for a season.
            Assert.Equal((place.Row as EventSetting)?.EventOfferGroup ?? id, offer.OfferGroupId);
            // The comparison with zero binds first, so an offer costs either real money or gems,
            // never both and never neither.
            Assert.True(offer is { OfferPath: 1 or 2, PurchaseLimit: > 0, Duration: > 0 } && offer.IsIAPOffer != offer.GemCost > 0);
            Assert.InRange(offer.RequiredBoatUnlock, 0, place.Lines.Count);
            // The purchase that unlocks an offer must be on offer in the same place, or the chain
            // could not be started there.
            Assert.True(offer.RequiredPurchase is null || place.Offers.Exists(other => other.Key == offer.RequiredPurchase));
            Assert.InRange(offer.Contents.Count(reward => reward.Type == OfferRewardTypes.Chest), 0, 1);
            // The last two named types are allowed only in an event and must multiply by more than
            // one. Types not listed need only a quantity.
            Assert.All(offer.Contents, reward => Assert.True(reward.Quantity > 0 && reward.Type switch
            {
                OfferRewardTypes.Boost => place.Boosts.Exists(boost => boost.Key == reward.Value),
                OfferRewardTypes.BoatCard => place.Boats.Exists(boat => boat.Key == reward.Value),
                OfferRewardTypes.CaptainCard => place.Captains.Exists(captain => captain.Key == reward.Value),
                OfferRewardTypes.Chest => place.Box(reward.Value).Count > 0,
                OfferRewardTypes.AdBoost or OfferRewardTypes.ProfitMult => place.Event is not null && reward.ValueFloat > 1,
                _ => true,
            }, $"{offer.Key}: {reward.Type} {reward.Value}"));
        });
    }

    [Theory, MemberData(nameof(Places))]
    public void DealsFillEverySlotWithSomethingThatExists(string id)
    {
        var place = Shipped.Place(id);
        // Just the deals open at this point of the game count towards filling the slots; a later
        // season's deals cannot help.
        var deals = place.Deals.FindAll(deal => place.HasReached(deal.MinimumLocation));
        var market = place.Market.FindAll(offer => place.HasReached(offer.MinimumLocation));
        // An event's own slots win. Otherwise the main slots that this place has reached are
        // counted.
        var dealSlots =
            place.Event?.DailyDealSlots?.Count ?? Main.DailyDealSlots.Rows().Count(slot => place.HasReached(slot.RequiredLocation));
        var marketSlots = place.Event is null
            ? Main.MarketCashOfferSlots.Rows().Count
            : Main.EventMarketCashOfferSlots.Rows().Count(slot => slot.OfferGroup == id);

        // Covers deals that are not open yet as well, and both kinds together, so a daily deal and
        // a market offer cannot share a key.
        Assert.Distinct(place.Deals.Concat<DealSetting>(place.Market).Select(deal => deal.Key));
        Assert.Contains(deals, deal => deal is { IsFree: true, ForcedSlot: 1 });
        // The free deal fills one slot and the unforced deals the rest, each up to its MaxSlots:
        // with limits of 2 and 3, at most 1 + 5 = 6 slots can be filled.
        Assert.InRange(dealSlots, 1, 1 + deals.Where(deal => deal.ForcedSlot == 0).Sum(deal => deal.MaxSlots));
        Assert.InRange(marketSlots, 1, market.Sum(offer => offer.MaxSlots));
        // A chest is sold singly, so its largest quantity must be 1; with the smallest above zero,
        // that fixes it at exactly one.
        Assert.All(deals.Concat<DealSetting>(market), deal => Assert.True(
            deal is { Weight1: > 0, Weight2: > 0, MinQuantity: > 0 } && deal.MaxQuantity >= deal.MinQuantity && deal.RewardType switch
            {
                DailyDealRewardType.Card => place.CanDrawFrom(deal.RewardValue),
                DailyDealRewardType.Chest => deal.MaxQuantity == 1 && place.Chests.Exists(chest => chest.Key == deal.RewardValue),
                DailyDealRewardType.Boost => place.Boosts.Exists(boost => boost.Key == deal.RewardValue),
                _ => true,
            }, deal.Key));
    }

    [Theory, MemberData(nameof(Places))]
    public void FlotsamPaysAndTradesAreWellFormed(string id)
    {
        var place = Shipped.Place(id);

        // Places after the first season need both kinds, ad offers and free ones.
        Assert.Equal(id != "1", place.Flotsam.OfType<AdOfferSetting>().Any() && place.Flotsam.OfType<FreeOfferSetting>().Any());
        Assert.Distinct(place.Flotsam.Select(offer => offer.Key));
        Assert.All(place.Flotsam, place.AssertPays);
        Assert.All(place.Trades, trade =>
        {
            Assert.Contains(trade.TradeType, (string[])["bb", "bc", "bp", "cb", "cc", "cp", "pb", "pc"]);
            Assert.Contains(trade.TradeInputType, (string[])["CC", "RB", "RC", "EC", "LC"]);
            Assert.True(trade is { InputValue: > 0, OutputValue: > 0, SelectionWeight: > 0, MinInputQuantity: > 0 });
            // A priority trade must pay out the first captain of the very boat it names as not yet
            // automated.
            Assert.True(!trade.PriorityTrade
                || place.Boats.Exists(boat => boat.Key == trade.RequiresBoatUnautomated && boat.Captain1Key == trade.TradeOutputType));
        });
    }
}
