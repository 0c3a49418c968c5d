/*
 * Lists the goods of the mainland's two rotating shops and the slots they stand in. Each Deal
 * holds the goods and a price for each piece, and AsDailyDeal or AsMarketOffer turns it into a row
 * in the right currency. The position in a slot array, counted from 1, is the slot's number.
 */
using static Harborline.Game.Config.Boats.RarityLevels;
using static Harborline.Game.Config.Store.DailyDealRewardType;

namespace Harborline.Content.Shop;

/// <summary>The mainland's daily deals, for gems or pearls, and its fish market, for market cash.</summary>
public static class DealTable
{
    public const int MarketCooldown = 4 * Figures.Hour;

    // The season that opens each slot.
    private static readonly int[] DailySlots = [1, 1, 2, 3, 4, 5];
    /// <summary>
    /// Slots 1 and 2 open in season 2, and slot 3 in season 3.
    /// </summary>
    private static readonly int[] MarketSlots = [2, 2, 3];

    /// <summary>
    /// The two deals at price 0 compete for slot 1, and the legendary cards are forced into slot 2
    /// on their days. Prices are for each piece, so 200 pearls at 0.125 cost 25 gems. Keys are made
    /// of payment and name, so a second pearl deal for gems would repeat "store-deal-pearls".
    /// </summary>
    private static readonly Deal[] Daily =
    [
        Deal.Of(Gems, 4, 8, 0),
        Deal.Of(Pearls, 40, 80, 0),
        Deal.Cards(Roster.Deck, Common, 5, 12, 4, weight: 20, slots: 2) with { ForPearls = true },
        Deal.Cards(Roster.Deck, Common, 20, 40, 0.5f, slots: 2),
        Deal.Cards(Roster.Deck, Rare, 2, 6, 20) with { ForPearls = true },
        Deal.Cards(Roster.Deck, Rare, 6, 14, 2.5f, slots: 2),
        Deal.Cards(Roster.Deck, Epic, 2, 5, 14, weight: 6),
        Deal.Cards(Roster.Deck, Legendary, 1, 2, 120, weight: 2) with { Days = "Saturday,Sunday" },
        Deal.Of(Pearls, 200, 400, 0.125f),
        Deal.Of(Bait, 20, 40, 1) with { FromSeason = 3 },
        Deal.Chest(CrateSkinType.Crate3, 90) with { FromSeason = 3 },
        Deal.Boost(BoostTable.Double, 25) with { FromSeason = 3 },
    ];

    /// <summary>
    /// Here the price is in market cash: 50 to 150 pearls at 1.5 cost 75 to 225. All keys begin
    /// with "store-market", so each name may appear once.
    /// </summary>
    private static readonly Deal[] Market =
    [
        Deal.Cards(Roster.Deck, Common, 6, 14, 8, weight: 20, slots: 3),
        Deal.Cards(Roster.Deck, Rare, 2, 6, 35, slots: 2),
        Deal.Cards(Roster.Deck, Epic, 1, 2, 160, weight: 4),
        Deal.Of(Pearls, 50, 150, 1.5f, slots: 2),
        Deal.Of(Gems, 5, 10, 20),
        Deal.Chest(CrateSkinType.Crate2, 250) with { FromSeason = 3 },
    ];

    /// <summary>
    /// Each deal gets a new row, because AsDailyDeal fills in and returns the very object it is
    /// given.
    /// </summary>
    public static List<StoreDailyDealSetting> DailyDeals =>
        [.. Daily.Select(deal => deal.AsDailyDeal(new StoreDailyDealSetting(), "store"))];

    public static List<StoreDailyDealSlotSetting> DailyDealSlots =>
        [.. DailySlots.Select((season, i) => new StoreDailyDealSlotSetting { Slot = i + 1, RequiredLocation = SeasonId.Of(season) })];

    public static List<MarketCashOfferSetting> MarketOffers => [.. Market.Select(deal => deal.AsMarketOffer("store"))];

    public static List<MarketCashOfferSlotSetting> MarketOfferSlots => MarketSlotsOpenedBy(MarketSlots);

    /// <summary>Slots that open with a season's number or, in an event, with a number of lines.</summary>
    public static List<MarketCashOfferSlotSetting> MarketSlotsOpenedBy(IEnumerable<int> requirements, string? group = null) =>
    [
        .. requirements.Select((required, i) => new MarketCashOfferSlotSetting
        {
            OfferGroup = group,
            Slot = i + 1,
            RequiredSeasonNumber = required,
            CooldownTime = MarketCooldown,
        }),
    ];
}
