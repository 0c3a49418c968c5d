/*
 * Joins one season or event row with its balance file and picks, table by table, where the content
 * of that place comes from. A null Event marks a season, which mostly reads the main document; an
 * event mostly reads its own file. The content tests take these lists from here, then ask
 * HasReached, Box and CanDrawFrom whether an item is available, or let the two Assert methods fail
 * with the place's id in the message.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>A season or an event with the tables that the game searches while the player is there.</summary>
public sealed class ShippedPlace(HarborSetting row, BalanceSetting file)
{
    public HarborSetting Row => row;
    public BalanceSetting File => file;
    public SeasonSetting? Season => row as SeasonSetting;
    public EventBalanceSetting? Event => file as EventBalanceSetting;

    /// <summary>A season's id or an event's balance key.</summary>
    public string Id => Season?.LocationId ?? ((EventSetting)row).BalanceKey;

    /// <summary>
    /// A season's file may hold lines of other seasons, so they are filtered by id; an event takes
    /// its whole table.
    /// </summary>
    public List<GeneratorSetting> Lines => file.Generators.Rows().FindAll(line => Event is not null || line.Season == Id);
    public List<SeasonGoalSetting> Goals => file.SeasonGoals.Rows();
    public List<BoatSetting> Boats => (Event is null ? Shipped.Main.Boats : Event.Boats).Rows();
    public List<CaptainSetting> Captains => (Event is null ? Shipped.Main.Captains : Event.Captains).Rows();
    public List<LootTableEntrySetting> Tables => (Event is null ? Shipped.Main.LootTables : Event.LootTables).Rows();
    public List<LootBoxEntrySetting> Boxes => (Event is null ? Shipped.Main.LootBoxes : Event.LootBoxes).Rows();
    /// <summary>
    /// An event's chests come from a table of the main document, not from its own file.
    /// </summary>
    public List<StoreChestSetting> Chests => (Event is null ? Shipped.Main.StoreChests : Shipped.Main.EventStoreChests).Rows();
    public List<TradeSetting> Trades => (Event is null ? Shipped.Main.TradeSettings : Event.TradeSettings).Rows();
    public List<ConsumableBoostSetting> Boosts => [.. Shipped.Main.ConsumableBoosts.Rows(), .. Event?.StoreBoosts ?? []];
    public List<OfferSettingBase> Offers => [.. (file as SeasonBalanceSetting)?.Offers ?? [], .. Event?.Offers ?? []];
    public List<StoreDailyDealSetting> Deals => Event is null ? Shipped.Main.DailyDeals.Rows() : [.. Event.DailyDeals.Rows()];

    /// <summary>
    /// Events share one table in the main document, told apart by a group key equal to the balance
    /// key.
    /// </summary>
    public List<MarketCashOfferSetting> Market => Event is null
        ? Shipped.Main.MarketCashOffers.Rows()
        : Shipped.Main.EventMarketCashOffers.Rows().FindAll(offer => offer.GroupKey == Id);

    /// <summary>
    /// A season takes the offers whose range includes it, both ends counted: season 3 gets one that
    /// runs from 2 to 5. An event takes its own without a range.
    /// </summary>
    public List<FloatingOfferSetting> Flotsam => Event is null
        ? [.. Shipped.Main.AdOffers.Rows().Concat<FloatingOfferSetting>(Shipped.Main.FreeOffers.Rows())
            .Where(offer => HasReached(offer.MinLocation) && Season?.SeasonNumber <= SettingText.ToInt(offer.MaxLocation))]
        : [.. Event.AdOffers.Rows(), .. Event.FreeOffers.Rows()];

    public string[] CrateIds => [row.Crate1Id, row.Crate2Id, row.Crate3Id, row.Crate4Id, row.Crate5Id, row.Crate6Id];

    /// <summary>
    /// Season 2 has reached "1" and "2" but not "3". An event counts as having reached them all.
    /// </summary>
    public bool HasReached(string? seasonId) => Season is null || Season.SeasonNumber >= SettingText.ToInt(seasonId);

    public List<LootBoxEntrySetting> Box(string? id) => Boxes.FindAll(entry => entry.BoxId == id);

    /// <summary>Whether a draw from the table gives anything here. A card's own table does so before its season, too.</summary>
    public bool CanDrawFrom(string tableId) => Tables.Exists(entry => entry.TableId == tableId && (entry.ItemValue == tableId || HasReached(
        Boats.Find(boat => boat.Key == entry.ItemValue)?.LocationIdStored
        ?? Captains.Find(captain => captain.Key == entry.ItemValue)?.LocationIdStored)));

    public void AssertOpens(string? boxId)
    {
        // Checked first because Assert.All passes on an empty list, so an unknown box would go
        // unnoticed.
        Assert.True(Box(boxId).Count > 0, $"{Id}: no box \"{boxId}\"");
        Assert.All(Box(boxId), entry =>
            Assert.True(CanDrawFrom(entry.TableId), $"{Id}: \"{boxId}\" draws nothing from \"{entry.TableId}\""));
    }

    /// <summary>
    /// Currencies need a positive amount, a boost must exist here, and a crate counts only on an ad
    /// offer. Whatever is left is treated as cards, which need a count and a table that can be
    /// drawn from.
    /// </summary>
    public void AssertPays(BaseRewardDropSetting reward) => Assert.True(
        reward.RewardType switch
        {
            RewardDropTypes.Gems or RewardDropTypes.Pearls or RewardDropTypes.Bait => reward.RewardValueInt > 0,
            RewardDropTypes.Boost => Boosts.Exists(boost => boost.Key == reward.RewardValue),
            RewardDropTypes.Crate => reward is AdOfferSetting && Box(reward.RewardValue).Count > 0,
            _ => reward.CardCount > 0 && CanDrawFrom(reward.CardLootTable),
        },
        $"{Id}: {reward.RewardType} \"{reward.RewardValue}\" pays nothing");
}
