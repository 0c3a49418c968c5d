/*
 * Pins the content that the scripted lessons depend on: goal order, guaranteed gifts and a few
 * default settings. Most tests take the early seasons from Shipped.Place and compare what their
 * goal boxes surely give, counted by Gifts, with what an upgrade costs in the level tables.
 * Changing a goal, a box or a cost in those seasons can therefore break a lesson even when the
 * tables agree with each other.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>What the tutorials take for granted. A player whom the content fails here is stuck for good.</summary>
public sealed class TutorialContentTests
{
    private const string Barnaby = "CaptainC-1";

    private static GameSettings Main => Shipped.Main;
    private static DefaultSettings Defaults => Shipped.Defaults;

    [Fact]
    public void TheFirstSeasonTeachesInTheOrderOfItsHints()
    {
        var first = Shipped.Place("1");
        string[] lessons =
            ["EarnCashExact", "HaveBoatLineLevel", "HaveTransportLevel", "TransportAutomated", "HaveShippingLevel", "ShippingAutomated"];

        Assert.Equal(lessons, first.Goals.Take(lessons.Length).Select(goal => goal.GoalType));
        // Counted from zero, these are the three goals that ask for a level: boat line, transport
        // and shipping.
        Assert.All([1, 2, 4], i => Assert.Equal(10, first.Goals[i].GoalCountMinBase));
        // One slot shows the goals one at a time, and all of them are required, so none can be
        // skipped.
        Assert.Equal((1, first.Goals.Count), (first.Season?.GoalSlots, first.Season?.GoalsRequired));

        // The hint about cards waits for a captain who holds two.
        Assert.Equal(2, Gifts(first, first.Goals.SkipLast(1), Barnaby));
        Assert.All(Shipped.Seasons.Take(3), season => Assert.Equal(Barnaby, season.Lines[0].CaptainKey));
    }

    [Fact]
    public void TheFirstFreeCratePaysForBothUpgradesThatFollowIt()
    {
        var second = Shipped.Place("2");
        var box = second.Box(Main.FreeChestSchedule.Rows()[0].LootBoxIdOverride);
        // Adds up the smallest quantities, which is what even the unluckiest draw gives.
        int Holds(string table) => box.Where(entry => entry.TableId == table).Sum(entry => entry.QuantityMin);

        // The player may have spent the first season's cards on level 2 already.
        var level = Main.CaptainLevels.Rows().Single(row => row is { Rarity: RarityLevels.Common, Level: 3 });
        Assert.Equal(2, Defaults.FreeCrateSeasonUnlock);
        Assert.True(Holds(Barnaby) >= level.CardsRequired && Holds(second.Lines[0].BoatId) >= level.CardsRequired);
        // Two upgrades are paid from the same crate, the captain's and the boat's, hence twice the
        // cost: at 5 pearls each it must hold 10.
        Assert.True(Holds("pearls") >= 2 * level.PearlCost);
    }

    [Fact]
    public void LaterLessonsGetTheirCardsAndBaitForCertain()
    {
        var (second, third) = (Shipped.Place("2"), Shipped.Place("3"));
        var tempoSeason = Shipped.Place($"{Defaults.TutorialGlobalCaptainSeason}");
        // The captain is found by what the upgrade does, then pinned by name below, so a reordered
        // table shows up here.
        var tempo = Main.CaptainUpgrades.Rows().First(row => row.Boost?.BoosterType == BoosterTypes.Duration).CaptainId;

        Assert.Equal("CaptainE-2", tempo);
        Assert.True(Gifts(tempoSeason, Openers(tempoSeason), tempo)
            >= Main.CaptainLevels.Rows().Single(row => row is { Rarity: RarityLevels.Epic, Level: 2 }).CardsRequired);
        Assert.True(Gifts(third, Openers(third), "CaptainC-1-Beach")
            >= Main.CostumeLevelsSettings.Rows().Single(row => row is { Rarity: RarityLevels.Common, NewLevel: 2 }).NumCardsReq);
        Assert.Equal(0, Gifts(Shipped.Place("1"), Shipped.Place("1").Goals, "bait"));
        // Integer division: if the second season surely gives 5 bait, the threshold may be 1 or 2.
        // It is thus met well before the gifts run out.
        Assert.InRange(Defaults.BaitTutorialMinBait, 1, Gifts(second, second.Goals, "bait") / 2);
        Assert.True(Defaults.TutorialAdShowGoal < Shipped.Place($"{Defaults.TutorialAdShowSeason}").Season?.GoalsRequired);
    }

    [Fact]
    public void TheTimeSkipLessonFindsItsGoalAndItsBoostFirstInTheList()
    {
        var skips = Main.ConsumableBoosts.Rows().Where(boost => boost is { IsForSale: true, BoostType: ConsumableBoostType.InstantIncome });

        Assert.Contains(Shipped.Seasons.SelectMany(season => season.Goals), goal => goal.GoalId == Defaults.TutorialTimeSkipGoalTriggerId);
        // The cheapest one on sale must be this boost, one hour long and not tied to a location.
        Assert.True(skips.MinBy(boost => boost.GemCost) is { Key: "income1h", Duration: 3600, LocationLimited: null });
    }

    /// <summary>
    /// The goals a season opens with; gifts from later ones would come too late for the lesson.
    /// </summary>
    private static IEnumerable<SeasonGoalSetting> Openers(ShippedPlace place) => place.Goals.Where(goal => goal.Order == 1);

    /// <summary>
    /// What the goals' boxes give for certain from one table. A box used by two goals counts twice.
    /// </summary>
    private static int Gifts(ShippedPlace place, IEnumerable<SeasonGoalSetting> goals, string table) =>
        goals.SelectMany(goal => place.Box(goal.LootBoxId)).Where(entry => entry.TableId == table).Sum(entry => entry.QuantityMin);
}
