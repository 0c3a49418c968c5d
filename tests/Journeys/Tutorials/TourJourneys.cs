/*
 * Takes the lessons of Lesson.All through interruptions: other popups, closed popups, restarts,
 * events and purchases that the hint did not ask for. A test picks a lesson by name, boots with
 * its Prepare, uses FollowTo to reach a numbered step, disturbs the game there and then usually
 * follows the hints until IsLearnt holds. Lessons also feeds the theories of other test classes,
 * so a lesson added to Lesson.All is covered there too.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>The tutorials that lead through popups, with a player who does not simply obey.</summary>
public sealed class TourJourneys
{
    public static TheoryData<string> Lessons => [.. Lesson.All.Select(lesson => lesson.Name)];

    private static PopupController Popups => PopupController.Instance;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void EveryStepStandsAsideForAnotherPopupAndSurvivesLosingItsOwn(string name)
    {
        // Bounds the closing loop below, in case hiding one popup keeps bringing up another.
        const int MostPopups = 3;
        var lesson = Lesson.Named(name);
        using var game = GameDriver.Boot(lesson.Prepare);

        for (var step = 1; step <= lesson.Steps; step++)
        {
            lesson.FollowTo(game, step);
            // Escape brings up the quit popup, and the hint must fall silent while it is there.
            // Once it is hidden, the same step has to speak again, not the next or the first.
            game.Press(Key.Escape);
            game.WaitUntil(() => Hints.Key is null);
            PopupQuitGame.Instance.Hide();
            game.WaitUntil(() => Hints.Key == lesson.KeyOf(step));

            // Now the popups that the step itself relies on are closed one at a time, with a
            // moment after each for the lesson to react.
            for (var open = 0; open < MostPopups && Popups.TopMostPopup is { } popup; open++)
            {
                popup.Hide();
                game.Wait(0.2);
            }

            // The lesson may have fallen back to an earlier step, so any hint will do here.
            // FollowTo then has to find its way back to the step before the loop goes on.
            Assert.NotNull(Hints.Key);
            lesson.FollowTo(game, step);
        }

        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));
        // A finished lesson must leave the store's page free to scroll and no step active.
        Assert.True(PopupStore.Instance.Page.CanScroll);
        Assert.False(BaseTutorialManager.IsAnyStepActive);

        // What was learnt has to outlast a restart, so no hint may return.
        game.Restart();
        game.Wait(2);
        Assert.Null(Hints.Key);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void ARestartHalfwayStartsItOver(string name)
    {
        var lesson = Lesson.Named(name);
        using var game = GameDriver.Boot(lesson.Prepare);
        // One step short of the last, so nearly all progress is made but the lesson is not yet
        // learnt.
        lesson.FollowTo(game, lesson.Steps - 1);

        game.Restart();

        game.WaitUntil(() => Hints.Key == lesson.KeyOf(1));
        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));
    }

    [Theory]
    [InlineData("boat-card", 1)]
    [InlineData("costume", 8)]
    [InlineData("global", 2)]
    public void ATourWaitsAshoreDuringAnEventAndLetsTheEventBe(string name, int step)
    {
        var lesson = Lesson.Named(name);
        // Raises the season to at least 3 on a copy: a lesson of season 1 is played in season 3,
        // and one of season 5 stays there. The copy is made before the boot, which prepares the
        // state from it.
        lesson = lesson with { Season = Math.Max(lesson.Season, 3) };
        using var game = GameDriver.Boot(state =>
        {
            lesson.Prepare(state);
            LiveEvents.SkipNotice(state);
        }, new DriverOptions().InWeekOf("pirate"));
        // The tour is under way when the event is joined, so what is tested is that it pauses and
        // not merely that it does not start.
        lesson.FollowTo(game, step);

        game.JoinEvent();
        game.PassEventTutorial();
        game.Wait(1);
        Assert.Null(Hints.Key);
        Assert.False(BaseTutorialManager.IsAnyStepActive);

        game.LeaveEvent();
        // Back ashore the tour must still be there to finish.
        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));
    }

    [Fact]
    public void TheBoatLessonTakesAnotherReadyBoatWhenTheFirstHasSpentItsCards()
    {
        var lesson = Lesson.Named("boat-card");
        // Filled in by the boot callback and read again after the run, so it has to live outside
        // both.
        string second = "";
        using var game = GameDriver.Boot(state =>
        {
            lesson.Prepare(state);
            Harbours.Automate(state.CurrentLocationState, lines: 2);
            second = SeasonBalanceManager.GetSeasonBalanceFor(state.CurrentLocationId)!.Generators!
                .Where(line => line.Season == state.CurrentLocationId).ElementAt(1).BoatId;
            // The first boat's cards went before its captain came.
            var inventory = InventoryManager.Instance;
            // Deducts the whole count, which leaves the first boat no cards to rise with.
            inventory.DeductItem("BoatC-1", inventory.CountItem("BoatC-1"));
            // With 5 cards at level 1, the second boat is the one that is ready.
            state.DealBoat(second, level: 1, cards: 5);
        });

        Hints.FollowUntil(game, () => game.State.HasCompletedUpgradeBoatTutorial);

        // The first boat stays at level 1, and the lesson's upgrade takes the second from 1 to 2.
        Assert.Equal((1, 2), (game.State.FindOrCreateBoatState("BoatC-1").Level, game.State.FindOrCreateBoatState(second).Level));
    }

    [Fact]
    public void TheCostumeRisesWithoutPearlsButOnlyOnceAndOnlyThatCostume()
    {
        const string OtherCommon = "CaptainC-2-Carnival";
        var lesson = Lesson.Named("costume");
        using var game = GameDriver.Boot(state =>
        {
            lesson.Prepare(state);
            state.Deal(OtherCommon, level: 1, cards: 50);
            // With no pearls left, a rise in level can only come from the lesson's own allowance.
            state.DeductPearls((int)state.Pearls, "test");
        });

        lesson.FollowTo(game, 12);
        // The other costume has its cards but cannot be paid for, which shows that the allowance
        // does not reach it.
        Assert.True(game.State.FindCostumeState(OtherCommon) is { HasCardsForLevelUp: true, CanAffordLevelUp: false });

        lesson.FollowTo(game, 13);
        // The costume has risen to level 2, and the next level asks for pearls again, so the
        // allowance was used up by one rise.
        Assert.True(TutorialCostume.Costume is { Level: 2, PearlsRequiredForNextLevel: > 0, HasCardsForLevelUp: false });

        // The cards are spent, so it could not start over, and the event's introduction waits for its flag.
        game.Restart();
        game.WaitUntil(() => lesson.IsLearnt(game.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFreeTimeSkipPaysOnceWhicheverButtonIsPressed(bool byTheHint)
    {
        var lesson = Lesson.Named("time-skip");
        using var game = GameDriver.Boot(lesson.Prepare);
        lesson.FollowTo(game, 3);
        game.Wait(1);
        var harbour = game.State.CurrentLocationState;
        // An hour's income, at 3600 seconds of the current profit, is what the skip should pay.
        // Cash and gems are read just before the purchase to compare against.
        var (cash, gems, income) = (harbour.Cash, game.State.Gems, 3600 * GameStateQuery.Instance.ProfitPerSecond);

        if (byTheHint)
            Hints.Follow(game);
        else
            PopupConfirmPurchase.Instance.ConfirmPurchase();
        game.Wait(0.5);
        // Whichever button was pressed, one more hint is left to follow before the popups are
        // closed.
        Hints.Follow(game);

        // One payment gives a ratio near 1, and a second would bring it near 2. The room up to 1.1
        // takes in what the harbour earns meanwhile.
        Assert.InRange((harbour.Cash - cash) / income, 0.99, 1.1);
        // The gems must be unchanged, since the skip is free.
        Assert.Equal((gems, true, false), (game.State.Gems, game.State.HasCompletedTimeSkipTutorial, Popups.IsPopupVisible));
    }

    [Fact]
    public void BuyingAnotherTimeSkipEndsTheLessonWithoutTheGift()
    {
        var lesson = Lesson.Named("time-skip");
        using var game = GameDriver.Boot(state =>
        {
            lesson.Prepare(state);
            state.AddGems(5000, false, "test");
        });
        lesson.FollowTo(game, 2);
        game.Wait(1);
        // Read after the 5000 have been added, so a lower figure later means that the purchase was
        // paid for.
        var gems = game.State.Gems;

        // The hint points at the gift, but the player buys the second item instead.
        game.Tap("StoreBoostListItem#2");
        game.Tap(PopupConfirmPurchase.Instance.PurchaseButton);

        Assert.True(game.State.HasCompletedTimeSkipTutorial && game.State.Gems < gems && PopupStore.Instance.Page.CanScroll);
    }

    [Fact]
    public void ASecondFreeCrateLeavesTheStoreOpen()
    {
        var lesson = Lesson.Named("free-chest");
        using var game = GameDriver.Boot(lesson.Prepare);
        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));
        Popups.HideAll();
        // The absence is there to make a free crate available again, as the tap on it below needs
        // one.
        game.Away(TimeSpan.FromMinutes(20));
        game.Wait(1);
        Popups.HideAll();

        game.VisitStore(PopupStoreTabs.Crates);
        game.Tap("Free Crate");

        // The count of 2 proves that the second crate was really collected, and the store must
        // stay open now that no lesson is running.
        Assert.Equal((2, true), (game.State.TotalFreeChestsCollected, PopupStore.Instance.IsVisible));
    }
}
