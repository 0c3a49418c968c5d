/*
 * Plays the season's goals on two paths, from assignment through progress and claiming to the next
 * goal. Begin buys the line that the goals wait for and plays until a1 and b1 are assigned;
 * Collect then finishes a path's goal by force and moves it on. Slot, Goal and Held read the slots
 * back. Two tests swap the season's balance under goals already held, so the flags for a finished
 * config check decide whether the change may be acted on.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Progression;

public sealed class SeasonGoalTests : TinyHarbourTest
{
    /// <summary>
    /// Long enough for the game to hand out goals by itself; the shorter plays below only let held
    /// goals update.
    /// </summary>
    private const int AssignmentPass = 65;

    private static SeasonGoalManager Goals => SeasonGoalManager.Instance;
    private static IEnumerable<string?> Held => Goals.AllGoalSlots.Select(slot => slot.GoalState?.GoalId);

    [Fact]
    public void GoalsWaitForTheLinesAndThenEachPathGetsItsFirst()
    {
        Play(AssignmentPass);
        Assert.Empty(Held);

        Begin();
        Assert.Equal(["a1", "b1"], Held);
        Assert.DoesNotContain(Goals.AllGoalSlots, slot => slot.IsReadyToClaim);
    }

    [Fact]
    public void AFinishedGoalStaysFinishedAndIsAnnouncedOnce()
    {
        Begin();
        var announcements = 0;
        SeasonGoalManager.OnGoalProgress += slot => announcements += slot.IsReadyToClaim ? 1 : 0;

        // The goal b1 on path 2 is met at this level. Dropping back to 1 afterwards must neither
        // undo it nor lead to a second announcement.
        State.FindOrCreateBoatState("skiff").Level = 2;
        Play(5);
        State.FindOrCreateBoatState("skiff").Level = 1;
        Play(5);

        Assert.True(Slot(2).IsReadyToClaim);
        Assert.Equal(1, announcements);
    }

    [Fact]
    public void CollectingMovesOnePathOnAndOpensWhatWaitedForIt()
    {
        Begin();
        var first = Goal(1);
        Slot(1).Claim();
        // Claiming an unfinished goal changes nothing.
        Assert.Same(first, Goal(1));

        // The next goal's target is scaled by this rate: 50 a second for 10 seconds makes 500.
        Slot(1).LastGoalPPS = 50;
        Collect(1);
        Collect(2);
        // Path 2 stays empty because b2 waits for a2 to be collected, not just for b1.
        Assert.Equal(["a2", null], Held);
        Assert.Equal(500, Goal(1).TargetValue);

        Harbour.AddCash(30);
        // The collected goal has stopped listening, so only its successor counts the 30.
        Assert.Equal((0d, 30d), (first.Counter, Goal(1).Counter));

        Collect(1);
        Assert.Equal([null, "b2"], Held);
        Assert.Equal((3, 2, 1),
            (Goals.CurrentSeasonTotalGoalsCleared, Goals.GetTotalGoalsClearedByPath(1), Goals.GetTotalGoalsClearedByPath(2)));
    }

    [Fact]
    public void ASavedGoalGoesOnCountingWhereItWas()
    {
        Begin();
        Harbour.AddCash(60);
        // The old goals must let go first, or they would go on reacting to events beside the
        // loaded copies.
        SeasonGoalManager.StopListening(State.SeasonGoalSlots);
        GameStateManager.State = GameJson.Read<GameState>(GameJson.Write(State));
        Play(2);

        Harbour.AddCash(15);
        // The 60 from before the save and the 15 after it make 75 of 100.
        Assert.Equal(0.75f, Goal(1).Progress);
        Assert.Equal(25, Assert.Single(Slot(1).AssignedLootDrops ?? []).DroppedValue);
    }

    [Fact]
    public void ABalanceThatHasNotArrivedChangesNoGoal()
    {
        Begin();
        // Until the check is finished, a goal missing from the balance may only mean that the
        // right balance is still to come.
        SeasonBalanceManager.FinishedInitialConfigCheck = false;
        SeasonBalanceManager.SaveBalance("1", TinyBalance.Season.Replace("\"a1\"", "\"renamed\""), null);
        Play(AssignmentPass);
        Assert.Equal(["a1", "b1"], Held);
        Assert.DoesNotContain(Goals.AllGoalSlots, slot => slot.GoalState is { HasHitTargetValue: true });

        SeasonBalanceManager.FinishedInitialConfigCheck = true;
        Play(2);
        Assert.NotEqual("a1", Goal(1).GoalId);
        Assert.Equal("b1", Goal(2).GoalId);
    }

    [Fact]
    public void ASaveWithoutPathCountsIsWavedThroughWhenItsGoalDisappears()
    {
        Begin();
        // A cleared goal with no count for its path marks the save as one from which progress on a
        // path can't be read.
        State.SeasonGoalsCleared.Add("ancient");
        GameConfigLoadManager.FinishedInitialConfigCheck = true;
        SeasonBalanceManager.SaveBalance("1", TinyBalance.Season.Replace("\"a1\"", "\"renamed\""), null);

        Assert.Equal(("renamed", true), (Goal(1).GoalId, Slot(1).IsReadyToClaim));
        // The replacement goal can be claimed at once, and two placeholder entries are added to
        // the cleared list.
        Assert.Equal(["ancient", "config-issue", "config-issue"], State.SeasonGoalsCleared);
    }

    private static GoalSlotState Slot(int path) => Goals.FindOrCreateGoalSlot(path);

    private static GoalState Goal(int path) => Assert.IsType<GoalState>(Slot(path).GoalState);

    private static void Begin()
    {
        BuyLine();
        Play(AssignmentPass);
    }

    private static void Collect(int path)
    {
        // A goal must be finished before it can be claimed. The last call assigns the successor
        // immediately instead of waiting for the regular pass.
        Goal(path).HasHitTargetValue = true;
        Goals.MarkSlotCleared(Slot(path));
        Slot(path).Claim();
        Goals.AssignAvailableGoals();
    }
}
