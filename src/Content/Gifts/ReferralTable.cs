namespace Harborline.Content.Gifts;

/// <summary>
/// Crates for friends who joined. They can be opened during an event, so they hold only what is worth the same everywhere.
/// </summary>
public static class ReferralTable
{
    private static readonly (int Friends, CrateSkinType Skin, int Gems, int Bait)[] Steps =
    [
        (1, CrateSkinType.Crate2, 50, 10),
        (3, CrateSkinType.Crate3, 120, 25),
        (5, CrateSkinType.Crate4, 250, 50),
        (10, CrateSkinType.Crate5, 600, 100),
    ];

    public static IEnumerable<LootBox> Boxes =>
        Steps.Select(step => new LootBox(IdOf(step.Friends), step.Skin).With(step.Gems, LootTables.Gems).With(step.Bait, LootTables.Bait));

    public static List<ReferralRewardSetting> Rows =>
    [
        .. Steps.Select(step => new ReferralRewardSetting
        {
            Id = IdOf(step.Friends),
            RequiredFriendCount = step.Friends,
            CrateRewardLootId = IdOf(step.Friends),
        }),
    ];

    private static string IdOf(int friends) => $"friends-{friends}";
}
