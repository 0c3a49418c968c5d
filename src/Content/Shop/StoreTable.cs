/*
 * Builds the store's settings rows and holds the naming and rate rules that other content shares.
 * The listing properties build a new list on every read, so a change made to a returned list or
 * row is lost. Small helpers turn a few varying numbers into full rows, while ProductId and
 * ChestKey make the names that tie rows to billing products and crates. PrizeWorth takes its pearl
 * and bait rates from here, so a change to those also shifts how prizes are ranked.
 */
namespace Harborline.Content.Shop;

/// <summary>What the store always has on its shelves, and what it features for a while.</summary>
public static class StoreTable
{
    /// <summary>
    /// The smallest heap sells at exactly this rate, 40 gems for 200 pearls, and PrizeWorth divides
    /// by it. Larger heaps multiply it by their bonus: 160 gems bring 160 * 5 * 1.25 = 1000.
    /// </summary>
    public const int PearlsPerGem = 5;

    /// <summary>
    /// Picked by position, so a row inserted ahead of the second one changes which offer this
    /// names.
    /// </summary>
    public static string FirstPurchaseOffer => GemOffers[1].Key;

    public static List<StoreGemOfferSetting> GemOffers =>
    [
        Gems(1, "Pocketful", 100, 0.99f),
        Gems(2, "Bucketful", 550, 4.99f),
        Gems(3, "Barrelful", 1200, 9.99f),
        Gems(4, "Netful", 2600, 19.99f),
        Gems(5, "Boatload", 7000, 49.99f),
    ];

    /// <summary>
    /// PrizeWorth derives its bait rate from the row with the lowest GemCost, wherever it stands:
    /// 20 / 10 = 2 gems a bait.
    /// </summary>
    public static List<StoreBaitOfferSetting> BaitOffers =>
    [
        new() { Key = "bait-1", GemCost = 20, Bait = 10, Icon = "Offer-Bait-1" },
        new() { Key = "bait-2", GemCost = 80, Bait = 50, Icon = "Offer-Bait-2" },
        new() { Key = "bait-3", GemCost = 200, Bait = 150, Icon = "Offer-Bait-3" },
    ];

    /// <summary>
    /// A recipe with a GemPrice of 0 still gets a row, only with ShowInStore false, so that its
    /// chest key can be looked up.
    /// </summary>
    public static List<StoreChestSetting> Chests => [.. CrateRecipe.All.Select(recipe => Chest(recipe.Skin, recipe.GemPrice))];

    public static List<StorePackageSetting> Packages =>
    [
        Package(1, "deckhand", "Deckhand's Duffel", 2.99f, crateTier: 3, gems: 300, seasons: (2, 4)),
        Package(2, "skipper", "Skipper's Sea Chest", 9.99f, crateTier: 5, gems: 1000, seasons: (4, 6)),
        Package(3, "admiral", "Admiral's Hoard", 19.99f, crateTier: 6, gems: 2200, seasons: (6, Figures.Forever)),
    ];

    public static List<NoAdsSetting> NoAds =>
        [new() { Key = "no-ads", Icon = "Icon-No-Ads", Price = 7.99f, IAPId = ProductId("no_ads"), Active = true, Title = "No Ads" }];

    /// <summary>Kept off the HUD by the defaults: the billing catalogue does not list it.</summary>
    public static List<PermanentOfferSetting> PermanentOffers =>
    [
        new()
        {
            Key = "golden-register",
            OfferId = "golden-register",
            PurchaseLimit = 1,
            CalloutText = "Forever!",
            IAPPrice = 9.99f,
            IAPProductId = ProductId("golden_register"),
            IconName = "Golden-Register",
            HudIconName = "Golden-Register",
            RewardType = nameof(OfferRewardTypes.ProfitMult),
            RewardValue = "2",
        },
    ];

    /// <summary>Gems count double from the first Friday of every third month until the Monday.</summary>
    public static List<SaleSetting> Sales =>
    [
        .. Enumerable.Range(0, EventCalendarTable.Years * 4).Select(quarter =>
        {
            // Quarter 0 is March of the first year and quarter 3 December; AddMonths carries
            // quarter 4 into the next March.
            var month = new DateTimeOffset(EventCalendarTable.FirstDay.Year, 3, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(3 * quarter);
            // The added 7 keeps the remainder from going negative: a month that opens on a
            // Saturday gives (5 - 6 + 7) % 7 = 6 days, one that opens on a Friday gives 0.
            var friday = month.AddDays((DayOfWeek.Friday - month.DayOfWeek + 7) % 7);
            return new SaleSetting
            {
                SaleId = $"gems-{friday:yyyy-MM}",
                SaleType = "Gems2x",
                PurchaseLimit = 3,
                StartTimestamp = friday.ToUnixTimeSeconds(),
                EndTimestamp = friday.AddDays(3).ToUnixTimeSeconds(),
            };
        }),
    ];

    /// <summary>
    /// Hyphens become underscores, so two names that differ only in those would share one product.
    /// </summary>
    public static string ProductId(string name) => $"com.brevanto.harborline.{name.Replace('-', '_')}";

    /// <summary>A crate that is won is kept under the key of the chest of its type.</summary>
    public static string ChestKey(CrateSkinType type) => $"chest-{type}";

    public static StoreChestSetting Chest(CrateSkinType type, int gems) =>
        new() { Key = ChestKey(type), CrateType = type, GemCost = gems, ShowInStore = gems > 0 };

    /// <summary>Three heaps of pearls, each a better bargain than the last.</summary>
    public static List<StorePearlOfferSetting> PearlOffers(string iconFamily, string? onlyAt = null) =>
    [
        .. new (int Gems, double Bonus)[] { (40, 1), (160, 1.25), (500, 1.6) }.Select((heap, i) => new StorePearlOfferSetting
        {
            Key = $"{onlyAt ?? "store"}-pearls-{i + 1}",
            LocationLimited = onlyAt,
            GemCost = heap.Gems,
            Coins = (int)(heap.Gems * PearlsPerGem * heap.Bonus),
            Icon = $"{iconFamily}-{i + 1}",
        }),
    ];

    private static StoreGemOfferSetting Gems(int size, string title, int gems, float price) =>
        new() { Key = ProductId($"gems_{size}"), Title = title, Gems = gems, Price = price, IconName = $"Store-Gem-{size}" };

    /// <summary>
    /// The size drives icons, sort order and bait, and pearls follow gems: package 1 holds 300
    /// gems, 600 pearls and 20 * 1 = 20 bait.
    /// </summary>
    private static StorePackageSetting Package(
        int size, string key, string text, float price, int crateTier, int gems, (int First, int Last) seasons) => new()
        {
            Key = $"package-{key}",
            StoreProductId = ProductId($"package_{key}"),
            OfferText = text,
            Price = price,
            StoreChestKey = ChestKey(CrateRecipe.OfTier(crateTier).Skin),
            Gems = gems,
            Pearls = 2 * gems,
            Bait = 20 * size,
            Duration = 2 * Figures.Day,
            MinLocation = seasons.First,
            MaxLocation = seasons.Last,
            PayingPlayersOnlyString = "false",
            PurchaseLimit = 1,
            ShowLimit = 3,
            SortOrder = size,
            FeatureInStore = true,
            FeatureHUD = true,
            FeatureHUDIcon = $"Offer-Package-{size}",
            Icon1SpriteName = $"Offer-Package-{size}",
            Icon2SpriteName = "Gem-Offer",
        };
}
