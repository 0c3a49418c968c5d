namespace Harborline.Content.Crates;

/// <summary>The free crates: three quick ones for a newcomer, then an endless round.</summary>
public static class FreeCrateTable
{
    public const int FirstSeason = 2;

    // Waiting crates are counted correctly only while all regular steps share one cooldown.
    private const int RegularCooldown = 3 * Figures.Hour;

    private static readonly int[] RoundOfTiers = [1, 1, 2, 1, 1, 3, 1];

    /// <summary>Pays for both upgrades that the tutorials ask for next, even if the player has spent everything before.</summary>
    public static LootBox WelcomeCrate { get; } =
        new LootBox("welcome-crate", CrateSkinType.Crate2).With(100, LootTables.Pearls).With(6, Roster.Barnaby).With(6, Roster.Minnow);

    public static List<CrateScheduleSetting> Schedule =>
    [
        new() { Index = 1, IsOneTime = true, CrateType = CrateSkinType.Crate2, CooldownTime = Figures.Minute, LootBoxIdOverride = WelcomeCrate.Id },
        new() { Index = 2, IsOneTime = true, CrateType = CrateSkinType.Crate1, CooldownTime = 4 * Figures.Minute },
        new() { Index = 3, IsOneTime = true, CrateType = CrateSkinType.Crate2, CooldownTime = 15 * Figures.Minute },
        .. RoundOfTiers.Select((tier, i) => new CrateScheduleSetting
        {
            Index = i + 1,
            CrateType = CrateRecipe.OfTier(tier).Skin,
            CooldownTime = RegularCooldown,
        }),
    ];
}
