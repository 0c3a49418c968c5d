/*
 * Follows season goals from their card through explanation, progress, saving and payout, and
 * checks the texts and icons of the configured goals. The tests that play a goal work on slot 0,
 * the one that GoalOf reads. Where earning is beside the point, a test sets HasHitTargetValue to
 * finish the goal at once. Wealth adds up the balances, so that a payout shows whichever of them
 * it lands in.
 */
namespace Harborline.Journeys.Tests;

public sealed class GoalJourneys
{
    private const string Card = "SeasonGoalListItem";

    [Fact]
    public void AGoalIsExplainedKeptOverARestartAndCollected()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        game.WaitFor(Card);
        var first = GoalOf(game);
        Assert.True(first.Progress < 1);

        game.Tap(Card);
        Assert.Contains("Coins", PopupGoalInfo.Instance.GoalDescription.Text);
        game.Tap("PopupGoalInfo > goal-understood");

        // A third of the target gives progress to save without finishing the goal.
        game.State.CurrentLocationState.AddCash(first.TargetValue / 3);
        var counted = first.Counter;
        // No time passes, so the counter after the restart owes nothing to an absence.
        game.Restart(TimeSpan.Zero);
        Assert.Equal(first.GoalId, GoalOf(game).GoalId);
        Assert.True(GoalOf(game).Counter >= counted);

        game.State.CurrentLocationState.AddCash(first.TargetValue);
        // Read after the earnings, so that they are not mistaken for the reward.
        var cash = game.State.CurrentLocationState.Cash;
        game.Tap("SeasonGoalListItem > Collect");
        Assert.True(game.State.CurrentLocationState.Cash > cash);
        Assert.Equal([first.GoalId], game.State.SeasonGoalsCleared);
        Assert.NotEqual(first.GoalId, GoalOf(game).GoalId);
        game.WaitFor("SeasonGoalProgressDot > Collected");
    }

    [Fact]
    public void EveryGoalOfTheFirstSeasonPaysAndTheLastOffersTheNextLocation()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        game.WaitFor(Card);
        for (var goals = SeasonGoalManager.Instance.CurrentSeasonGoalTarget; goals > 0; goals--)
        {
            // The season must not be offered as finished while a goal remains.
            Assert.False(SeasonHUD.Instance.EndSeasonReadyRoot.IsActive);
            var wealth = Wealth(game.State);
            GoalOf(game).HasHitTargetValue = true;
            game.Tap("SeasonGoalListItem > Collect");
            // Closes whatever the payout opened, which could cover the next card.
            PopupController.Instance.HideAll();
            Assert.True(Wealth(game.State) > wealth);
        }

        game.WaitFor("SeasonHUD > Level Up");
        Assert.False(game.Sees(Card));
    }

    [Fact]
    public void ACashRewardIsFixedWhenTheGoalIsFinished()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));
        game.WaitFor(Card);
        // Equal minimum and maximum leave no chance in the amount: the box pays 60 seconds of
        // profit.
        GameSettingsManager.Instance.Settings?.LootBoxes?.Add(
            new() { BoxId = "minute", TableId = "cash", QuantityMin = 60, QuantityMax = 60 });
        game.State.SeasonGoalSlots[0].AssignedLootBoxId = "minute";
        GoalOf(game).HasHitTargetValue = true;
        var promised = GameStateQuery.Instance.BaseProfitPerSecondUnautomated * 60;
        // This step lets the game notice the finished goal at the present rate, before the harbour
        // grows.
        game.Step();

        var harbour = game.State.CurrentLocationState;
        harbour.Generators.ForEach(line => line.AddLevels(20));
        harbour.ProcessingRoom.AddLevels(20);
        harbour.Dispensary.AddLevels(20);
        // Drops the cached rate, so a reward worked out on collecting would use the higher levels
        // and miss the promise.
        GameStateQuery.Instance.ClearPPSCache();
        var payments = new List<double>();
        GameEvents.OnCashAdded += (_, amount) => payments.Add(amount);
        game.Tap("SeasonGoalListItem > Collect");
        Assert.Contains(promised, payments);
    }

    [Fact]
    public void ASavedGoalCountsTheAbsenceThatTheNextStartCredits()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 4));
        game.WaitFor(Card);
        var rest = SeasonBalanceManager.GetSeasonBalance?.SeasonGoals?.Find(row => row.GoalType == GoalTypes.IdleTime);
        game.State.SeasonGoalSlots[0].AssignSeasonGoal(Assert.IsType<SeasonGoalSetting>(rest));

        game.Restart(TimeSpan.FromMinutes(10));
        // Ten minutes away is 600 seconds; up to 10 more allow for time the game runs around the
        // restart.
        Assert.InRange(GoalOf(game).Counter, 600, 610);
    }

    [Fact]
    public void EveryConfiguredGoalHasATitleAnExplanationAndAnIcon()
    {
        for (var season = 1; season <= 8; season++)
        {
            using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, season));
            foreach (var row in SeasonBalanceManager.GetSeasonBalance?.SeasonGoals ?? [])
            {
                var goal = Assert.IsType<GoalState>(GoalState.CreateForSetting(row));
                // Rejects an empty text and a placeholder brace left unfilled.
                Assert.All([goal.Description, GoalExplanation.For(goal)], text => Assert.Matches("^[^{]+$", text));
                Assert.NotNull(goal.IconSprite);
            }
        }
    }

    /// <summary>
    /// Every goal of an event's harbour, in every language, reads on its card about as large as the goals beside it, so in two
    /// lines at most: a title that names a boat with a long name takes the card's width rather than shrink beside the icon.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void AGoalThatNamesALongBoatReadsAsLargeAsItsNeighbours(string locale)
    {
        foreach (var theme in LiveEvents.Themes)
        {
            using var game = GameDriver.Boot(state => LiveEvents.StartInEvent(state), new DriverOptions { Locale = locale }.InWeekOf(theme));
            // Ordered by slot, so cards[0] is the card of slot 0, whose goal changes below.
            var cards = Scenes.FindAll<SeasonGoalListItem>().OrderBy(card => card.SlotState?.Index).ToList();
            var slot = game.State.SeasonGoalSlots[0];
            foreach (var goal in EventManager.Instance.BalanceSettingFor(game.State.CurrentLocationId)?.SeasonGoals ?? [])
            {
                slot.AssignSeasonGoal(goal);
                game.Step();
                // A goal that is already met as soon as it is assigned is not measured.
                if (slot.IsReadyToClaim)
                    continue;

                var sizes = cards.Select(card => card.GoalTitleLabel.Renderer.SmallestLetterSize).ToList();
                // Compares with the smallest title among the neighbours, less half a unit: beside
                // 20 and 18, 17.5 still passes.
                Assert.True(sizes[0] >= sizes.Skip(1).Min() - 0.5f, $"{theme}: \"{cards[0].GoalTitleLabel.Text}\" at {string.Join(", ", sizes)}");
            }
        }
    }

    private static GoalState GoalOf(GameDriver game) => Assert.IsType<GoalState>(game.State.SeasonGoalSlots[0].GoalState);

    /// <summary>
    /// A reward may come in any of these currencies or as items, so one sum catches it.
    /// </summary>
    private static double Wealth(GameState state) =>
        state.CurrentLocationState.Cash + state.Gems + state.Pearls + state.Bait + state.InventoryState.Values.Sum();
}
