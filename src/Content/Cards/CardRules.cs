namespace Harborline.Content.Cards;

/// <summary>What a card level costs and what it is worth, by rarity.</summary>
/// <param name="Step">What each level adds to the card's multiplier.</param>
/// <param name="PearlPrice">The pearls that level 2 costs.</param>
/// <param name="LevelsPerSeason">How fast a player who never pays raises such a card. Harbours are tuned for that.</param>
public sealed record CardRules(RarityLevels Rarity, int MaxLevel, int Step, int PearlPrice, double LevelsPerSeason)
{
    private const int FirstCards = 2;
    private const double CardGrowth = 1.5;
    private const double PearlGrowth = 1.55;

    public static IReadOnlyList<CardRules> All { get; } =
    [
        new(RarityLevels.Common, MaxLevel: 15, Step: 1, PearlPrice: 10, LevelsPerSeason: 1.25),
        new(RarityLevels.Rare, MaxLevel: 12, Step: 1, PearlPrice: 25, LevelsPerSeason: 1.1),
        new(RarityLevels.Epic, MaxLevel: 10, Step: 2, PearlPrice: 60, LevelsPerSeason: 1),
        new(RarityLevels.Legendary, MaxLevel: 8, Step: 3, PearlPrice: 150, LevelsPerSeason: 0.5),
    ];

    public IEnumerable<int> Levels => Enumerable.Range(1, MaxLevel);

    public static CardRules Of(RarityLevels rarity) => All[(int)rarity];

    public static List<BoatLevelSettings> BoatLevels() => Rows(() => new BoatLevelSettings { PlacementLimit = SeasonTable.All.Count });

    public static List<CaptainLevelSettings> CaptainLevels() => Rows(() => new CaptainLevelSettings());

    public int CardsFor(int level) => (int)Figures.Tidy(FirstCards * Math.Pow(CardGrowth, level - 2));

    public int PearlsFor(int level) => (int)Figures.Tidy(PearlPrice * Math.Pow(PearlGrowth, level - 2));

    private static List<T> Rows<T>(Func<T> create) where T : CardLevelSetting =>
    [
        .. All.SelectMany(rules => rules.Levels, (rules, level) =>
        {
            var row = create();
            (row.Rarity, row.Level, row.CardsRequired, row.PearlCost) =
                (rules.Rarity, level, rules.CardsFor(level), rules.PearlsFor(level));
            return row;
        }),
    ];
}
