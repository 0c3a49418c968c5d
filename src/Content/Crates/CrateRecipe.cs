namespace Harborline.Content.Crates;

/// <summary>What one tier of crate holds in the first season. Later seasons' crates hold more of the same.</summary>
/// <param name="Kinds">Over how many different cards the commons are spread; scarcer cards come in fewer piles.</param>
/// <param name="GemPrice">What the store asks for it; 0 when it is not for sale.</param>
public sealed record CrateRecipe(
    int Tier, int Commons, double Rares, double Epics, int LegendaryChance, int Kinds, int Pearls, int Bait, int Gems, int GemPrice)
{
    private const double GrowthPerSeason = 0.25;

    // The fishing tutorial expects the first bait to come from a goal of the second season.
    private const int FirstSeasonWithBait = 3;

    public static IReadOnlyList<CrateRecipe> All { get; } =
    [
        new(1, Commons: 4, Rares: 0.7, Epics: 0, LegendaryChance: 0, Kinds: 2, Pearls: 20, Bait: 0, Gems: 0, GemPrice: 0),
        new(2, Commons: 9, Rares: 2, Epics: 0.4, LegendaryChance: 0, Kinds: 3, Pearls: 45, Bait: 4, Gems: 0, GemPrice: 0),
        new(3, Commons: 20, Rares: 6, Epics: 1.2, LegendaryChance: 10, Kinds: 4, Pearls: 110, Bait: 6, Gems: 5, GemPrice: 120),
        new(4, Commons: 44, Rares: 13, Epics: 3, LegendaryChance: 30, Kinds: 5, Pearls: 240, Bait: 10, Gems: 10, GemPrice: 240),
        new(5, Commons: 100, Rares: 30, Epics: 8, LegendaryChance: 60, Kinds: 6, Pearls: 550, Bait: 15, Gems: 20, GemPrice: 500),
        new(6, Commons: 220, Rares: 70, Epics: 18, LegendaryChance: 100, Kinds: 7, Pearls: 1200, Bait: 25, Gems: 40, GemPrice: 1000),
    ];

    public CrateSkinType Skin => CrateSkinType.Crate1 + Tier - 1;

    public static CrateRecipe OfTier(int tier) => All[tier - 1];

    public LootBox Fill(LootBox box, CardDeck deck, int season)
    {
        int Grown(double amount) => (int)Figures.Digits(Math.Round(amount * (1 + GrowthPerSeason * (season - 1))), 2);
        int Cards(double amount, RarityLevels rarity) => season >= deck.DebutOf(rarity) ? Grown(amount) : 0;

        box.With(Grown(Pearls), LootTables.Pearls)
            .With(season >= FirstSeasonWithBait ? Bait : 0, LootTables.Bait)
            .With(Gems, LootTables.Gems)
            .With(Cards(Commons, RarityLevels.Common), deck, RarityLevels.Common, Kinds)
            .With(Cards(Rares, RarityLevels.Rare), deck, RarityLevels.Rare, (Kinds + 1) / 2)
            .With(Cards(Epics, RarityLevels.Epic), deck, RarityLevels.Epic, Math.Max(1, Kinds / 3))
            .With(Math.Min(1, Cards(1, RarityLevels.Legendary)), deck, RarityLevels.Legendary, 1, LegendaryChance);

        // A costume drops only from a table of its own, so each tier carries one of those known so far.
        var costumes = deck.Costumes.Where(costume => costume.Debut <= season).ToList();
        return costumes.Count == 0 ? box : box.With(Tier - 1, costumes[(Tier + season) % costumes.Count]);
    }
}
