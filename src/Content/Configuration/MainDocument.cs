/*
 * Gathers the rows of the mainland's tables into one GameSettings object. Cards, items and the
 * loot tables of cards come from a single deck, the looks of events from EventThemeTable.All, and
 * the weekly runs from EventCalendarTable.Rows. The balance of an event is not here but in
 * EventTheme.ToBalance; this side holds the calendar, the skins, the tournament and the event's
 * chests and market offers.
 */
namespace Harborline.Content.Configuration;

/// <summary>Puts the main configuration together from the tables.</summary>
public static class MainDocument
{
    /// <summary>
    /// The labels are used twice: copied as they are, then searched for "{BalanceKey}-description",
    /// which is repeated under the key of each run of that theme. A theme without such a label gets
    /// no descriptions, and no error is raised.
    /// </summary>
    public static GameSettings Build(IReadOnlyList<LabelSetting> labels)
    {
        var deck = Roster.Deck;
        var themes = EventThemeTable.All;
        // Rows builds a new list whenever it is read, so it is read once and serves both the
        // events and their descriptions. Fifteen years are 5479 days, and 5479 / 7 + 1 gives 783
        // runs.
        var events = EventCalendarTable.Rows;
        // RowsOf keeps only the first box of each id, so on a clash the welcome crate wins over
        // referral boxes, and those over the seasons' boxes.
        return new GameSettings
        {
            Defaults = DefaultsTable.Values,
            Enums = new EnumSettings { EventLocationSkins = [.. themes.Select(theme => theme.Skin)] },
            Seasons = [.. SeasonTable.All.Select(season => season.ToSetting())],
            CutSceneSettings = CutSceneTable.Rows,
            Labels = [.. labels, .. EventCalendarTable.Descriptions(events, labels)],

            Boats = deck.BoatRows,
            BoatLevelSettings = CardRules.BoatLevels(),
            BoatProperties = deck.BoatProperties,
            Captains = deck.CaptainRows,
            CaptainLevels = CardRules.CaptainLevels(),
            CaptainUpgrades = deck.CaptainUpgrades,
            CostumesSettings = [.. deck.Costumes.Select(costume => costume.ToSetting())],
            CostumeLevelsSettings = CostumeDesign.Levels(),
            CostumeUpgradesSettings = [.. deck.Costumes.SelectMany(costume => costume.Upgrades)],

            ItemSettings = deck.Items,
            LootTables = [.. LootTables.Currencies, .. deck.Tables],
            LootBoxes = LootBox.RowsOf(
                [FreeCrateTable.WelcomeCrate, .. ReferralTable.Boxes, .. SeasonTable.All.SelectMany(season => season.Boxes)]),
            FreeChestSchedule = FreeCrateTable.Schedule,
            DailyRewards = DailyRewardTable.Rows,
            ReferralRewards = ReferralTable.Rows,
            MiniGameFish = FishTable.Rows,
            MiniGameFishScoring = FishTable.Scoring,

            ConsumableBoosts = BoostTable.Rows,
            TimeSkipCosts = BoostTable.TimeSkipCosts,
            StoreChests = StoreTable.Chests,
            StoreGemOffers = StoreTable.GemOffers,
            StoreBaitOffers = StoreTable.BaitOffers,
            StoreCoinOffers = StoreTable.PearlOffers("Offer-Pearls"),
            StorePackages = StoreTable.Packages,
            Sales = StoreTable.Sales,
            NoAds = StoreTable.NoAds,
            PermanentOffers = StoreTable.PermanentOffers,
            DailyDeals = DealTable.DailyDeals,
            DailyDealSlots = DealTable.DailyDealSlots,
            MarketCashOffers = DealTable.MarketOffers,
            MarketCashOfferSlots = DealTable.MarketOfferSlots,
            AdOffers = FlotsamTable.AdOffers,
            FreeOffers = FlotsamTable.FreeOffers,
            TradeSettings = TradeTable.Rows,

            Events = events,
            EventSkins = [.. themes.Select(theme => theme.SkinRow)],
            EventBoatSkins = [.. themes.SelectMany(theme => theme.BoatSkins)],
            EventCaptainSkins = [.. themes.SelectMany(theme => theme.CaptainSkins)],
            EventLeaderboardsSettings = EventRewardTable.Tournament,
            EventStoreChests = EventShop.Chests,
            EventMarketCashOffers = [.. themes.SelectMany(EventShop.MarketOffers)],
            EventMarketCashOfferSlots = [.. themes.SelectMany(EventShop.MarketOfferSlots)],

            Goals = [],
            TestGroups = [],
            TestGroupAssignments = [],
        };
    }
}
