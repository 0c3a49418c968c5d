/*
 * Defines an event theme from a skin, names and a drag, and turns it into configuration rows. The
 * constructor builds the deck, then the harbour on that deck, then the goals on that harbour. The
 * skin properties feed the main configuration, where the calendar also picks up the deck, goals
 * and keys, and ToBalance yields the separate balance played during the event. Both sides meet
 * through keys derived from Skin, so these must agree.
 */
using static Harborline.Content.Harbors.Goal;
using static Harborline.Game.Config.Boats.RarityLevels;

namespace Harborline.Content.Events;

/// <summary>One kind of event: a small game of five lines with its own cards, played from nothing each time it comes round.</summary>
public sealed class EventTheme
{
    /// <summary>
    /// Goes into the calendar's row as a number and into the balance as text; the shared constant
    /// keeps the two equal.
    /// </summary>
    public const int AdMultiplier = 2;

    private const int FinalLevel = 50;

    private static readonly (RarityLevels Rarity, float Seconds)[] Lines = [(Common, 3), (Common, 6), (Rare, 10), (Rare, 16), (Epic, 24)];

    /// <summary>
    /// Needs at least five boats and eight crew names, or indexing throws. Crew 1 to 5 are the
    /// skippers in the order of Lines, 6 serves transport, 7 shipping, and 8 is the mate. Skin is
    /// set first because BalanceKey is computed from it.
    /// </summary>
    public EventTheme(string skin, string name, double drag, (string Name, string Fish)[] boats, string[] crew)
    {
        (Skin, Name) = (skin, name);

        CaptainDesign Captain(int number, RarityLevels rarity, CaptainPost post = CaptainPost.Boat) =>
            new($"Captain-{skin}-{number}", crew[number - 1], rarity, 1, post);

        // Created once, outside the loop, so that all five boats share the same mate and the deck
        // lists him once.
        var mate = Captain(8, Rare);
        // ToList fixes one set of boats. A lazy query would create new boats and skippers each
        // time the deck or the harbour went through it.
        var fleet = Lines.Select((line, i) =>
            new BoatDesign(
                $"Boat-{skin}-{i + 1}", boats[i].Name, line.Rarity, 1, boats[i].Fish, line.Seconds, Captain(i + 1, line.Rarity), mate)
            {
                FishSprite = $"Fish-{skin}-{i + 1}",
                IsOwnedAtStart = i == 0,
            }).ToList();
        CaptainDesign[] stations = [Captain(6, Common, CaptainPost.Transport), Captain(7, Common, CaptainPost.Shipping)];

        // The first boat's skipper must stay in front: the calendar takes Captains[0] as the
        // tutorial's captain.
        Deck = new CardDeck(fleet, [.. fleet.Select(boat => boat.Skipper), .. stations, mate], [], BalanceKey)
        {
            Sweeper = Roster.Deck.Sweeper with { Key = $"Sweeper-{skin}" },
        };
        // The id must equal BalanceKey, since TrackOf files its prizes under the harbour's id and
        // the calendar looks for them under the balance key.
        Harbor = new HarborDesign { Id = BalanceKey, Deck = Deck, Boats = fleet, Drag = drag };
        Goals = GoalPaths.Usual(Harbor, FinalLevel,
        [
            Catches(8), OpenCrates(2), UpgradeCards(2), Milestones(10).For(10, LootTables.Bait), CollectCards(25), UpgradeCaptains(4),
            Upgrades(500), SpendPearls(300), OpenCrates(8), UpgradeBoats(3), Milestones(35), CollectCards(60).For(Harbor.Crate(3)),
            EventDeals(2), CatchFish(8).For(Harbor.Crate(4)),
        ]);
    }

    /// <summary>
    /// Part of the keys of boats, captains, sweeper and balance, so two themes must not share it.
    /// </summary>
    public string Skin { get; }
    public string Name { get; }
    public CardDeck Deck { get; }
    public HarborDesign Harbor { get; }
    public GoalPaths Goals { get; }

    /// <summary>Also names the theme's groups of offers and rewards.</summary>
    public string BalanceKey => $"event-{Skin}";

    public string TraderFigure => $"{DefaultsTable.TraderFigure}-{Skin}";

    /// <summary>
    /// Boat and captain skin rows carry Skin as their key, which is how this row finds them.
    /// </summary>
    public EventSkinSetting SkinRow => new() { Key = Skin, SkinId = Skin, CaptainSkinKey = Skin, BoatSkinKey = Skin };

    public IEnumerable<EventBoatSkinSetting> BoatSkins => Deck.Boats.Select(boat => new EventBoatSkinSetting
    {
        Key = Skin,
        BoatId = boat.Key,
        BoatName = boat.Name,
        BoatImageName = boat.Key,
        FishName = boat.Fish,
        FishImageName = boat.FishSprite,
    });

    /// <summary>
    /// Only the skippers of boats 2 to 5 name an intro; the first skipper, both stations and the
    /// mate get null. The trader is no card of the deck, so his row is added by hand.
    /// </summary>
    public IEnumerable<EventCaptainSkinSetting> CaptainSkins =>
    [
        .. Deck.Captains.Select(captain => new EventCaptainSkinSetting
        {
            Key = Skin,
            CaptainId = captain.Key,
            Name = captain.Name,
            PrefabName = captain.Key,
            FullBodySpriteName = captain.Portrait,
            CharacterIntro = Deck.Boats.Skip(1).Any(boat => boat.Skipper == captain) ? $"{captain.Key}-intro" : null,
        }),
        new() { Key = Skin, CaptainId = "trader", Name = "Trader", PrefabName = TraderFigure },
    ];

    /// <summary>
    /// Goals may pay with the harbour's own crates, so the same box can arrive twice; RowsOf then
    /// keeps the first of each id. Duration and multiplier are written as text, here "7" and "2".
    /// </summary>
    public EventBalanceSetting ToBalance() => new()
    {
        BalanceKey = BalanceKey,
        RequiredVersionString = DefaultsTable.RequiredVersion,
        Duration = $"{EventCalendarTable.DaysPerEvent}",
        AdMultiplier = $"{AdMultiplier}",
        Boats = Deck.BoatRows,
        BoatLevelSettings = CardRules.BoatLevels(),
        BoatProperties = Deck.BoatProperties,
        Captains = Deck.CaptainRows,
        CaptainLevels = CardRules.CaptainLevels(),
        CaptainUpgrades = Deck.CaptainUpgrades,
        ItemSettings = Deck.Items,

        // During an event boxes and saved drops are sought in this file alone, so it repeats what it shares with the mainland.
        LootTables = [.. LootTables.Currencies, .. Deck.Tables],
        LootBoxes = LootBox.RowsOf([.. Harbor.Crates, .. Goals.Rewards, .. ReferralTable.Boxes]),
        Generators = Harbor.Lines,
        Milestones = Harbor.LineMilestones,
        TransportMilestones = Harbor.TransportMilestones,
        ShippingMilestones = Harbor.ShippingMilestones,
        Curves = Harbor.Curves,
        SeasonGoals = Goals.Rows,
        Rewards = EventRewardTable.TrackOf(Harbor),
        StoreBoosts = EventShop.Boosts(this),
        StorePearlOffers = StoreTable.PearlOffers($"Offer-Pearls-{Skin}", BalanceKey),
        DailyDeals = EventShop.DailyDeals(this),
        DailyDealSlots = EventShop.DailyDealSlots(this),
        Offers = EventShop.Offers(this),
        AdOffers = FlotsamTable.AdOffersOf(Harbor),
        FreeOffers = FlotsamTable.FreeOffersOf(Harbor),
        TradeSettings = TradeTable.RowsOf(Harbor),
    };
}
