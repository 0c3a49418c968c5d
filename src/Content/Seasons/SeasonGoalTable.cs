using static Harborline.Content.Harbors.Goal;

namespace Harborline.Content.Seasons;

/// <summary>
/// The goals that are chosen by hand: the whole first season, and each later season's errands. Errands that need a side activity
/// stand last on their path, where a player may leave them undone.
/// </summary>
public static class SeasonGoalTable
{
    /// <summary>The goal whose long wait the time-skip tutorial offers to shorten.</summary>
    public static string TimeSkipGoalId => SeasonTable.All[2].Goals.Rows.Last(goal => goal.GoalType == GoalTypes.UnlockBoat).GoalId;

    // One path, in the order in which the tutorials point at the boat, the dock and the truck.
    private static IEnumerable<Goal> FirstSeason(HarborDesign harbor) =>
    [
        Earn(15).For(60, LootTables.ExactCash),
        LineLevel(1, 10).For(Roster.Barnaby),
        TransportLevel(10).For(Roster.RedOde),
        AutomateTransport().For(100, LootTables.ExactCash),
        ShippingLevel(10).For(Roster.Tamsin),
        AutomateShipping().For(10, LootTables.Pearls),
        Automate(1).For(Roster.Barnaby),
        Unlock(2).For(Roster.Marisol),
        Automate(2).For(5, LootTables.Gems),
        LineLevel(2, 10).For(harbor.Crate(1)),
        ShippingLevel(50).For(10, LootTables.Pearls),
        Unlock(3).For(Roster.Pip),
        LineLevel(3, 10).For(20, LootTables.Pearls),
    ];

    public static GoalPaths For(HarborDesign harbor) =>
        harbor.Season == 1 ? new GoalPaths(harbor, FirstSeason(harbor)) : GoalPaths.Usual(harbor, MilestoneLadder.Spacing, Errands(harbor));

    private static IEnumerable<Goal> Errands(HarborDesign harbor) => harbor.Season switch
    {
        2 => [OpenCrates(1).For(40, LootTables.Pearls), UpgradeCards(2), Milestones(8).For(FirstBait), Upgrades(300), CatchFish(2)],
        3 => [Catches(10).For(BeachBag), UpgradeCaptains(2), Milestones(15), CollectCards(30), DailyDeals(1), CatchFish(4)],
        4 => [Catches(20), UpgradeBoats(2), FreeCrates(2), Milestones(24), StayAway(Figures.Hour), MarketCash(150)],
        5 => [Hire(4), UpgradeCards(5), CollectPearls(500), FreeCrates(3), Milestones(35), DailyDeals(2), CatchFish(6)],
        6 => [Catches(40), SpendPearls(600), OpenCrates(8), Upgrades(800), CollectCards(80), StayAway(4 * Figures.Hour), MarketCash(300)],
        7 => [Hire(5), UpgradeCaptains(3), CollectPearls(800), Milestones(45), FreeCrates(4), DailyDeals(3), CatchFish(10)],
        _ => [Catches(60), UpgradeCards(5), OpenCrates(10), SpendPearls(1500), Upgrades(1200), CollectCards(150), MarketCash(600)],
    };

    /// <summary>Starts the fishing tutorial; nothing before it gives bait.</summary>
    private static LootBox FirstBait => LootBox.Of(15, LootTables.Bait);

    /// <summary>What the tutorials of the costume and of the fleet-wide captain need: both cards, and enough to raise each once.</summary>
    private static LootBox BeachBag => new LootBox("beach-bag", CrateSkinType.Crate3)
        .With(200, LootTables.Pearls).With(3, Roster.Barnaby).With(5, Roster.BeachDay).With(3, Roster.DocTempo);
}
