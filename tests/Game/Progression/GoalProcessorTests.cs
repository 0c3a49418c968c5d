/*
 * Tests the goal processors one kind at a time, mostly from a table. A key in Cases joins a goal
 * type and its target with a slash, and its value holds the count, a deed that must leave the goal
 * alone and a deed that must finish it. Kinds feeds those keys to the main test, which assigns the
 * goal and runs both deeds. The deeds act on the State and Harbour of the test that is running,
 * mostly through the small helpers at the end. The remaining tests cover maxed lines, eligibility
 * and unknown types.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Progression;

public sealed class GoalProcessorTests : TinyHarbourTest
{
    /// <summary>For each kind of goal and target: a deed that must not move it, and one that finishes a goal of that count.</summary>
    private static readonly Dictionary<string, (double Count, Action Idle, Action Deed)> Cases = new()
    {
        ["SpendCurrency/Pearl"] = (5, () => State.AddPearls(9, ""), () => State.DeductPearls(5, "")),
        ["SpendCurrency/Gem"] = (5, () => State.AddGems(9, false, ""), () => State.DeductGems(5, "", "")),
        ["SpendCurrency/Bait"] = (5, () => State.AddBait(9, ""), () => State.DeductBait(5)),
        ["SpendCurrency/MarketCash"] = (5, () => State.AddMarketCash(9, ""), () => State.DeductMarketCash(5, "")),
        ["SpendCurrency/CashExact"] = (5, () => Harbour.AddCash(99), () => Harbour.DeductCash(5)),
        ["SpendCurrency/Cash"] = (10, () => Harbour.AddCash(99), () => Harbour.DeductCash(45)),
        ["EarnCash/"] = (10, () => Harbour.DeductCash(0), () => Harbour.AddCash(30)),
        ["CollectPearl/"] = (5, () => State.AddBait(9, ""), () => State.AddPearls(5, "")),
        ["CollectMarketCash/"] = (5, () => Harbour.AddCash(9), () => State.AddMarketCash(5, "")),
        ["CatchFish/"] = (1, () => Line(1).CollectCount++, () => State.TotalFishCaught++),
        ["ClaimFreeCrate/"] = (1, () => State.TotalCratesOpened++, () => State.TotalFreeChestsCollected++),
        ["TradeAccepted/"] = (1, () => State.TotalAdsViewed++, () => State.TotalTradesAccepted++),
        ["OpenCrate/ANY"] = (1, () => State.TotalFreeChestsCollected++, () => State.TotalCratesOpened++),
        ["OpenCrate/Crate2"] = (1, () => State.CratesOpenedByType[CrateSkinType.Crate1] = 1,
            () => State.CratesOpenedByType[CrateSkinType.Crate2] = 1),
        ["ClaimDailyDeal/"] = (1, () => GameEvents.Trigger_EventDailyDealClaimed(new()), () => GameEvents.Trigger_DailyDealClaimed(new())),
        ["ClaimEventDailyDeal/"] =
            (1, () => GameEvents.Trigger_DailyDealClaimed(new()), () => GameEvents.Trigger_EventDailyDealClaimed(new())),
        ["ActivateManager/Rare"] = (1, () => Boost("skipper"), () => Boost("mate")),
        ["IdleTime/"] = (600, () => Away(600), () => { BuyLine(automated: true); Hire("hauler", "driver"); Away(59); Away(600); }
        ),
        ["TapBoat/2"] = (1, () => Line(1).TotalTapCount++, () => Line(2).TotalTapCount++),
        ["CollectRow/2"] = (1, () => Line(1).CollectCount++, () => Line(2).CollectCount++),
        ["CollectRoom/2"] = (1, () => Line(1).TotalTapCount++, () => Line(1).CollectCount++),
        ["UpgradeRow/"] = (1, () => State.TotalMilestonesPurchased++, () => State.TotalBoatLineUpgrades++),
        ["UpgradeRowMilestone/"] = (1, () => State.TotalBoatLineUpgrades++, () => State.TotalMilestonesPurchased++),
        ["UnlockRow/"] = (1, () => Line(2), () => BuyLine("g2")),
        ["UnlockBoat/3"] = (1, () => BuyLine("g2"), () => BuyLine("g11")),
        ["AutomateBoat/2"] = (1, () => BuyLine(automated: true), () => BuyLine("g2", automated: true)),
        ["AutomateBoat/0"] = (1, () => Hire("hauler"), () => BuyLine(automated: true)),
        ["HaveBoatLineLevel/1"] = (4, () => BuyLine("g2", level: 4), () => BuyLine(level: 4)),
        ["HaveBoatLineLevel/0"] = (4, () => Line(2), () => BuyLine("g2", level: 3)),
        ["HaveTransportLevel/"] = (2, () => Harbour.Dispensary.AddLevel(), () => Harbour.ProcessingRoom.AddLevel()),
        ["HaveShippingLevel/"] = (2, () => Harbour.ProcessingRoom.AddLevel(), () => Harbour.Dispensary.AddLevel()),
        ["TransportAutomated/"] = (1, () => Hire("driver"), () => Hire("hauler")),
        ["ShippingAutomated/"] = (1, () => Hire("hauler"), () => Hire("driver")),
        ["TotalAutomation/"] = (3, () => Hire("mate"), () => Hire("skipper", "hauler", "driver")),
        ["TotalMilestone/"] = (1, () => Harbour.TotalUpgradesPurchased++, () => Harbour.TotalMilestonesEarned++),
        ["TotalUpgrade/"] = (1, () => Harbour.TotalMilestonesEarned++, () => Harbour.TotalUpgradesPurchased++),
        ["UpgradeStrain/Rare"] = (1, () => Boat("skiff").Level++, () => Boat("tug").Level++),
        ["UpgradeManager/any"] = (1, () => Captain("mate").Level = 1, () => Captain("mate").Level++),
        ["UpgradeCostume/"] = (1, () => Boat("skiff").Level++, () => State.FindOrCreateCostumeState("oilskin").Level = 2),
        ["UpgradeAnything/"] = (2, () => Captain("mate").Level = 1, () => (Boat("tug").Level, Captain("mate").Level) = (2, 2)),
        ["UnlockManager/Rare"] = (1, () => Captain("skipper").Level = 1, () => Captain("mate").Level = 1),
        ["UnlockStrain/Epic"] = (1, () => Boat("tug").Level++, () => Boat("galleon").Level = 1),
        ["CollectStrainCard/Any"] = (2, () => Captain("mate").AwardCards(2, ""), () => Boat("tug").AwardCards(2, "")),
        ["CollectManagerCard/Rare"] = (2, () => Boat("tug").AwardCards(2, ""), () => Captain("mate").AwardCards(2, "")),
        ["CollectCard/Rare"] =
            (2, () => Boat("skiff").AwardCards(2, ""), () => { Boat("tug").AwardCards(1, ""); Captain("mate").AwardCards(1, ""); }
        ),
    };

    /// <summary>
    /// Only the keys are handed to the test runner, since plain strings can be listed as separate
    /// cases and delegates can't. The table is filled through its indexer, so a key used twice
    /// would silently replace the earlier case.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    /// <summary>
    /// The idle deed is usually a near miss rather than something unrelated. OpenCrate/Crate2, for
    /// example, is offered a Crate1 first, and UnlockManager/Rare a captain of another rarity, so a
    /// processor that ignores its target fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AGoalMovesOnlyWithWhatItAsksFor(string kind)
    {
        var (count, idle, deed) = Cases[kind];
        // A line is owned before the goal is assigned. HaveBoatLineLevel/0 relies on it: the goal
        // asks for 4 and the deed buys a second line at level 3, so the first line has to supply
        // the missing level. IdleTime relies on it too, as its idle deed shows that time away with
        // a line that isn't automated counts for nothing.
        BuyLine();
        // A key such as "EarnCash/" splits into the type and an empty target. The slash must be
        // there even without a target, or the second index would throw.
        var goal = Assign(kind.Split('/')[0], kind.Split('/')[1], count);
        // Progress need not begin at 0. HaveTransportLevel asks for 2 and is finished by adding a
        // single level, so it starts part of the way.
        var start = goal.Progress;

        idle();
        // A goal that was finished from the start would pass both later checks without having
        // reacted to anything.
        Assert.True(start < 1);
        Assert.Equal(start, goal.Progress);

        // This has to come after the idle deed: on a finished goal, a wrong movement could no
        // longer be seen.
        deed();
        Assert.Equal(1, goal.Progress);
    }

    /// <summary>
    /// Once no line can be upgraded, a goal that needs line upgrades could never be finished, so it
    /// is granted. UpgradeAnything can still be met with boats and captains, and cash can still be
    /// spent, so those two must wait for the player.
    /// </summary>
    [Theory]
    [InlineData(GoalTypes.UpgradeBoat, "", true)]
    [InlineData(GoalTypes.UpgradeRowMilestone, "", true)]
    [InlineData(GoalTypes.UpgradeAnything, "", false)]
    [InlineData(GoalTypes.SpendCurrency, "Cash", false)]
    public void MaxedLinesGrantTheGoalsTheyWouldBlock(string type, string target, bool granted)
    {
        var line = BuyLine();
        // The goal is assigned while the line still has room, so the grant must come from the line
        // filling up afterwards.
        var goal = Assign(type, target, 3);
        // These 49 levels take the bought line to its maximum.
        line.AddLevels(49);
        Assert.Equal(granted, goal.Progress >= 1);
    }

    /// <summary>
    /// The player owns one line and has not reached season 2. A minimum equal to what the player
    /// has is enough, and 0 asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 2, false)]
    public void AGoalWaitsForItsLinesAndItsSeason(int lines, int season, bool eligible)
    {
        BuyLine();
        var row = new SeasonGoalSetting { MinRowCount = lines, MinLocation = season };
        // No goal is assigned here: eligibility is decided from the row and the player's state
        // alone.
        Assert.Equal(eligible, new WatchAdGoalProcessor().IsPlayerEligible(row));
    }

    [Fact]
    public void AnUnknownKindIsReported()
    {
        Assert.Null(GoalProcessors.Create("upgradeboat"));
        // Remove returns true only if exactly this message was recorded, and it takes the message
        // off the list of errors.
        Assert.True(Errors.Remove("Unable to find Goal Processor for type: upgradeboat"));
    }

    /// <summary>
    /// Equal minimum and maximum counts leave no range to choose from, so the goal gets exactly the
    /// count given. IsType also fails the test at once if no goal could be made.
    /// </summary>
    private static GoalState Assign(string type, string target, double count) =>
        Assert.IsType<GoalState>(GoalState.CreateForSetting(
            new SeasonGoalSetting
            {
                GoalId = "goal",
                GoalType = type,
                GoalTarget = target,
                GoalCountMinBase = count,
                GoalCountMaxBase = count,
            }));

    /// <summary>
    /// Asking for a line creates its record but doesn't buy it. The idle deed of UnlockRow uses
    /// just that: Line(2) must not count as an unlocked line.
    /// </summary>
    private static GeneratorState Line(int number) => Assert.IsType<GeneratorState>(Harbour.FindOrCreateGeneratorByIndex(number));

    private static BoatState Boat(string key) => State.FindOrCreateBoatState(key);

    /// <summary>
    /// Going from nothing to level 1 unlocks a captain and is not an upgrade. That is why
    /// UpgradeManager ignores Level = 1 and is finished by the step to 2.
    /// </summary>
    private static CaptainState Captain(string key) => State.FindOrCreateCaptainState(key);

    private static void Boost(string captain) => Harbour.FindOrCreateCaptainByKey(captain).ActivateBoost();

    /// <summary>
    /// The seconds pass in one step, under the reason that the IdleTime goal accepts as time away.
    /// </summary>
    private static void Away(double seconds) => GameStateManager.Instance.AddSeconds(seconds, TimestepReason.Sync);
}
