namespace Harborline.Content.Gifts;

/// <summary>What bites in the fishing mini-game: every boat's own fish, and a few that belong to no boat.</summary>
public static class FishTable
{
    private const int FirstSeason = 2;

    // Not a boat: a fish with a boat would show that boat's picture. It only names the scoring row of the strays.
    private const string Shore = "Shore";

    // One for each rarity.
    private static readonly Fight[] Fights = [new(12, 60, 0.8f, 10), new(24, 90, 1f, 6), new(48, 120, 1.2f, 3), new(100, 150, 1.4f, 1)];

    public static List<MiniGameFishSetting> Rows =>
    [
        // No season lies in its range, so it bites only when the tutorial asks for it. It is the Minnow's own fish, worth
        // what that fish is worth at every later cast; only the fight is easier.
        new()
        {
            FishId = "TutorialFish",
            BoatId = Roster.Minnow.Key,
            DefaultFishName = Roster.Minnow.Fish,
            DefaultFishIconName = Roster.Minnow.FishSprite,
            BaseValue = Fights[(int)Roster.Minnow.Rarity].Value,
            MaxPerformanceBonusValue = Fights[(int)Roster.Minnow.Rarity].Value / 2,
            ScoreRequiredToCatch = 50,
            MeterSpeed = 0.5f,
        },
        Fish("Old Boot", "Fish-Boot", Shore, new Fight(2, 20, 0.6f, 4), FirstSeason),
        Fish("Seahorse", "Fish-Seahorse", Shore, Fights[1], FirstSeason),
        Fish("Squid", "Fish-Squid", Shore, Fights[2], 4),
        Fish("Goldfish", "Fish-Goldfish", Shore, Fights[3], 3),
        .. Roster.Deck.Boats.Select(boat => FishOf(boat, null)),
        .. EventThemeTable.All.SelectMany(theme => theme.Deck.Boats, (theme, boat) => FishOf(boat, theme.BalanceKey)),
    ];

    public static List<MiniGameFishScoringSetting> Scoring =>
    [
        .. Rows.Select(fish => fish.BoatId).Distinct().Select(boatId => new MiniGameFishScoringSetting
        {
            BoatId = boatId,
            GreenScore = 16,
            GreenScoreVariance = 2,
            GreenSpeedChange = 0.1f,
            YellowScore = 8,
            YellowScoreVariance = 2,
            YellowSpeedChange = 0.05f,
            YellowHitPenalty = 8,
            RedScore = -12,
            RedScoreVariance = 2,
            RedSpeedChange = -0.1f,
            RedHitPenalty = 25,
        }),
    ];

    private static MiniGameFishSetting FishOf(BoatDesign boat, string? onlyAt) =>
        Fish(boat.Fish, boat.FishSprite, boat.Key, Fights[(int)boat.Rarity], Math.Max(FirstSeason, boat.Debut), onlyAt);

    private static MiniGameFishSetting Fish(string name, string sprite, string boatId, Fight fight, int season, string? at = null) => new()
    {
        LocationLimited = at,
        FishId = sprite,
        BoatId = boatId,
        DefaultFishIconName = sprite,
        DefaultFishName = name,
        MinLocation = season,
        MaxLocation = Figures.Forever,
        BaseValue = fight.Value,
        MaxPerformanceBonusValue = fight.Value / 2,
        ScoreRequiredToCatch = fight.Score,
        MeterSpeed = fight.Speed,
        RarityWeighting = fight.Weight,
    };

    /// <summary>A fish's worth in market cash, the score that lands it, the meter's speed, and how often it bites.</summary>
    private sealed record Fight(int Value, int Score, float Speed, float Weight);
}
