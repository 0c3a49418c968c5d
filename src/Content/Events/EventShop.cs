/*
 * Builds the rows for what can be bought during an event. They leave by two roads: chests, market
 * offers and market slots go into the main configuration, while boosts, daily deals, their slots
 * and the special offers go into the theme's own balance through EventTheme.ToBalance. Apart from
 * the chests, rows are made per theme and tied to it by its balance key or harbour.
 */
using static Harborline.Game.Config.Boats.RarityLevels;
using static Harborline.Game.Config.Store.DailyDealRewardType;

namespace Harborline.Content.Events;

/// <summary>What an event's store, market and offers sell.</summary>
public static class EventShop
{
    /// <summary>Events have looks for this many tiers of crate.</summary>
    public const int CrateTiers = 4;

    // The number of lines that opens each slot.
    private static readonly int[] DealSlots = [0, 2, 3];
    private static readonly int[] MarketSlots = [1, 2, 4];

    /// <summary>
    /// No theme is passed in, so all events share these chests. There is one for each of the
    /// CrateTiers.
    /// </summary>
    public static List<StoreChestSetting> Chests =>
    [
        StoreTable.Chest(CrateSkinType.EventCrate1, 0),
        StoreTable.Chest(CrateSkinType.EventCrate2, 40),
        StoreTable.Chest(CrateSkinType.EventCrate3, 90),
        StoreTable.Chest(CrateSkinType.EventCrate4, 180),
    ];

    /// <summary>
    /// The 4-hour skip is also a reward of the head start in Offers, which refers to it by key, so
    /// it cannot be dropped here alone.
    /// </summary>
    public static List<ConsumableBoostSetting> Boosts(EventTheme theme) =>
        BoostTable.TimeSkips(BoostKey(theme, 1), BoostKey(theme, 4), BoostKey(theme, 12), theme.BalanceKey);

    /// <summary>
    /// Card deals draw on the theme's deck, not the mainland's, because an event is played with its
    /// own cards.
    /// </summary>
    public static List<EventDailyDealSetting> DailyDeals(EventTheme theme) =>
    [
        .. new[]
        {
            Deal.Of(Pearls, 30, 60, 0),
            Deal.Cards(theme.Deck, Common, 4, 10, 4, slots: 2) with { ForPearls = true },
            Deal.Cards(theme.Deck, Rare, 3, 8, 2.5f, slots: 2),
            Deal.Cards(theme.Deck, Epic, 1, 3, 14, weight: 4),
            Deal.Of(Bait, 10, 20, 1),
            Deal.Of(Pearls, 150, 300, 0.125f),
        }.Select(deal => deal.AsDailyDeal(new EventDailyDealSetting { BalanceKey = theme.BalanceKey }, theme.BalanceKey)),
    ];

    /// <summary>
    /// Slots count from 1 while the array counts from 0: slots 1, 2 and 3 require 0, 2 and 3.
    /// </summary>
    public static List<EventDailyDealSlotSetting> DailyDealSlots(EventTheme theme) =>
        [.. DealSlots.Select((lines, i) =>
            new EventDailyDealSlotSetting { Slot = i + 1, BalanceKey = theme.BalanceKey, RequiredBoatIndex = lines })];

    /// <summary>
    /// MainDocument joins the offers of all themes in one list, so the balance key has to tell them
    /// apart.
    /// </summary>
    public static IEnumerable<MarketCashOfferSetting> MarketOffers(EventTheme theme) =>
        new[]
        {
            Deal.Cards(theme.Deck, Common, 4, 10, 8, weight: 20, slots: 2),
            Deal.Cards(theme.Deck, Rare, 2, 4, 30, slots: 2),
            Deal.Cards(theme.Deck, Epic, 1, 2, 120, weight: 4),
            Deal.Of(Pearls, 40, 100, 1.5f, slots: 3),
        }.Select(deal => deal.AsMarketOffer(theme.BalanceKey, theme.BalanceKey));

    public static IEnumerable<MarketCashOfferSlotSetting> MarketOfferSlots(EventTheme theme) =>
        DealTable.MarketSlotsOpenedBy(MarketSlots, theme.BalanceKey);

    /// <summary>
    /// Head start and midas form a chain on path 1, and crew stands alone on path 2. Midas stores
    /// the key of the head start, which must therefore be built first.
    /// </summary>
    public static List<EventOfferSetting> Offers(EventTheme theme)
    {
        EventOfferSetting Offer(string name, string callout, int path, int lines, string icon,
            params List<EventOfferRewardSetting> rewards) =>
            SeasonOfferTable.Describe(new EventOfferSetting { Rewards = rewards }, theme.Harbor, name, callout, path, lines, icon);

        var headStart = Offer("head-start", "Head Start", path: 1, lines: 2, $"Event-Cash-Offer-{theme.Skin}-1",
            Reward(OfferRewardTypes.Boost, 1, BoostKey(theme, 4)), Reward(OfferRewardTypes.Pearls, 300));
        headStart.GemCost = 80;

        // The value "3" is the multiplier that the callout promises, so change both together. The
        // crate is named only by its id; its rows reach the balance because ToBalance includes
        // Harbor.Crates.
        var midas = Offer("midas", "Triple Profit!", path: 1, lines: 3, "Golden-Register",
            Reward(OfferRewardTypes.ProfitMult, 1, "3"), Reward(OfferRewardTypes.AdBoost, 1, "4"),
            Reward(OfferRewardTypes.Chest, 1, theme.Harbor.Crate(3).Id));
        (midas.RequiredPurchase, midas.Order) = (headStart.Key, 2);
        SeasonOfferTable.SellForMoney(midas, 4.99f);

        // Index 3 is the fourth boat, in step with the four lines that the offer below asks for.
        var boat = theme.Deck.Boats[3];
        var crew = Offer("crew", "All Aboard!", path: 2, lines: 4, boat.Key,
            Reward(OfferRewardTypes.BoatCard, 20, boat.Key), Reward(OfferRewardTypes.CaptainCard, 20, boat.Skipper.Key),
            Reward(OfferRewardTypes.Pearls, 600));
        SeasonOfferTable.SellForMoney(crew, 2.99f);
        return [headStart, midas, crew];
    }

    /// <summary>
    /// Boosts and Offers both get their keys here, so that a reward and its boost row are spelled
    /// alike; 4 hours end in "-income4h".
    /// </summary>
    private static string BoostKey(EventTheme theme, int hours) => $"{theme.BalanceKey}-income{hours}h";

    private static EventOfferRewardSetting Reward(OfferRewardTypes type, int quantity, string value = "") =>
        new() { Type = type, Quantity = quantity, Value = value };
}
