namespace Harborline.Content.Shop;

/// <summary>Goods for a slot of the store, before they are given a currency.</summary>
/// <param name="Price">For each piece. Keep it exact in binary: the game multiplies in single precision and rounds up.</param>
/// <param name="Slots">In how many slots it may stand at once.</param>
public sealed record Deal(
    string Name, DailyDealRewardType Type, string Value, int Min, int Max, float Price, int Weight = 10, int Slots = 1)
{
    /// <summary>Keeps the first slot for the free deals. Those of particular days, which beat any weight, are kept to the second.</summary>
    private const int GiftOdds = 1_000_000;

    private const int Dozens = 20;

    /// <summary>Whether the price is in pearls instead of gems.</summary>
    public bool ForPearls { get; init; }

    public int FromSeason { get; init; }
    public string? Days { get; init; }

    public static Deal Cards(CardDeck deck, RarityLevels rarity, int min, int max, float price, int weight = 10, int slots = 1) =>
        new(LootBox.WordFor(rarity), DailyDealRewardType.Card, deck.TableOf(rarity), min, max, price, weight, slots)
        {
            FromSeason = deck.DebutOf(rarity),
        };

    public static Deal Of(DailyDealRewardType currency, int min, int max, float price, int slots = 1) =>
        new(currency.ToString().ToLowerInvariant(), currency, "", min, max, price, Slots: slots);

    public static Deal Chest(CrateSkinType type, float price) =>
        new("chest", DailyDealRewardType.Chest, StoreTable.ChestKey(type), 1, 1, price, 4);

    public static Deal Boost(string key, float price) => new(key, DailyDealRewardType.Boost, key, 1, 1, price, 4);

    public T AsDailyDeal<T>(T row, string prefix) where T : StoreDailyDealSetting
    {
        (row.CostGemsPerDrop, row.CostBudsPerDrop) = ForPearls ? (0f, Price) : (Price, 0f);
        return Describe(row, prefix + (Price == 0 ? "-free" : ForPearls ? "-barter" : "-deal"));
    }

    public MarketCashOfferSetting AsMarketOffer(string prefix, string? group = null) =>
        Describe(new MarketCashOfferSetting { GroupKey = group, CostMarketCashPerDrop = Price }, prefix + "-market");

    private T Describe<T>(T row, string prefix) where T : DealSetting
    {
        (row.Key, row.RewardType, row.RewardValue) = ($"{prefix}-{Name}", Type, Value);
        (row.MinQuantity, row.MaxQuantity, row.RoundToNearest) = (Min, Max, Min >= Dozens ? 5 : 0);
        (row.MaxSlots, row.Weight1, row.Weight2) = (Slots, Price == 0 ? Weight * GiftOdds : Weight, Weight);
        (row.MinimumLocation, row.ExclusiveDayNames) = (FromSeason > 1 ? SeasonId.Of(FromSeason) : null, Days);

        // The store's badge looks for a free deal in the first slot only.
        row.ForcedSlot = Price == 0 ? 1 : string.IsNullOrEmpty(Days) ? 0 : 2;
        return row;
    }
}
