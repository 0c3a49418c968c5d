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
        Once(1, CrateSkinType.Crate2, minutes: 1, WelcomeCrate.Id),
        Once(2, CrateSkinType.Crate1, minutes: 4),
        Once(3, CrateSkinType.Crate2, minutes: 15),
        .. RoundOfTiers.Select((tier, i) => new CrateScheduleSetting
        {
            Index = i + 1,
            CrateType = CrateRecipe.OfTier(tier).Skin,
            CooldownTime = RegularCooldown,
        }),
    ];

    private static CrateScheduleSetting Once(int index, CrateSkinType type, int minutes, string? boxId = null) =>
        new() { Index = index, IsOneTime = true, CrateType = type, CooldownTime = minutes * Figures.Minute, LootBoxIdOverride = boxId };
}
