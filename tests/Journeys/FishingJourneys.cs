/*
 * Plays the fishing mini-game from the harbour and back: the bait button goes to sea, a cast
 * spends bait, taps score on the meter, and a review pays for the catch. Boot sets the save's
 * bait, lesson flag and season; FollowLessonToTheBobbers takes an untaught player out to sea, and
 * AssertBackInHarbour checks that nothing of the sea view lingers. The static properties read the
 * running scene, so they need a booted game, and Meter and Catch also need a cast or a review to
 * exist.
 */
using static Harborline.Game.Config.Goals.MiniGameMeterScoreColor;

namespace Harborline.Journeys.Tests;

public sealed class FishingJourneys
{
    private static bool IsAtSea => FishingMiniGameSceneController.IsBaitModeActive;

    private static bool IsCasting => FishingMiniGameSceneController.IsMiniGameActive;

    private static FishingMiniGameController Meter => Assert.IsType<FishingMiniGameController>(Angling.Meter);

    private static MiniGameResult Catch => Assert.IsType<MiniGameResult>(PopupCatchFishReview.Instance.MiniResult);

    [Fact]
    public void TheLessonLeadsToASoldFishWithJustEnoughBait()
    {
        using var game = Boot(bait: 0, isTaught: false);
        int enough = GameSettingsManager.Instance.Defaults.BaitTutorialMinBait;
        // One bait short of the minimum, so the lesson must not open until the next one arrives.
        game.State.AddBait(enough - 1, "test");
        game.Wait(1);
        Assert.False(TutorialMinigame.Instance.IsShowing);

        game.State.AddBait(1, "test");
        FollowLessonToTheBobbers(game);
        game.Cast();
        game.Wait(1);
        Assert.Equal("TutorialFish", Meter.FishSetting.FishId);
        Assert.True(TutorialMinigame.Instance.IsShowing);

        game.ReelToTheEnd();
        game.WaitFor(Angling.SellButton);
        int value = Catch.CatchValue;
        game.Tap(Angling.SellButton);
        game.Tap(Angling.LeaveButton);

        // The lesson's cast cost one bait, and the market cash is exactly the value that the
        // review showed.
        Assert.Equal((enough - 1, value, 1, true),
            (game.State.Bait, game.State.MarketCash, game.State.TotalFishCaught, game.State.HasCompletedMinigameTutorial));
        AssertBackInHarbour(game);
    }

    [Fact]
    public void TheLessonsSardineIsWorthWhatEverySardineIsAndTheBoatsShareSaysWhereItComesFrom()
    {
        using var game = Boot(bait: 10, isTaught: false);
        game.State.DealBoat("BoatC-1", level: 3);
        FollowLessonToTheBobbers(game);
        game.Cast();
        game.ReelToTheEnd();
        game.WaitFor(Angling.SellButton);

        var sardine = GameSettingsManager.Instance.Settings!.MiniGameFish!.Single(fish => fish.FishId == "Fish-Sardine");
        // Scores the same taps on the ordinary sardine, so a difference in value would come from
        // the lesson's own fish.
        var sameCastOfASardine = new MiniGameResult
        {
            Fish = sardine,
            DidCatchFish = true,
            Taps = Catch.Taps,
            GreenTapCount = Catch.GreenTapCount,
            YellowTapCount = Catch.YellowTapCount,
            RedTapCount = Catch.RedTapCount,
        };
        Assert.Equal(sameCastOfASardine.CatchValue, Catch.CatchValue);

        game.Tap("PopupCatchFishReview > Boat Bonus");
        game.WaitFor("Minnow is at level 3, so its fish are worth 25% more.");
    }

    [Fact]
    public void TheLessonNeverShutsThePlayerIn()
    {
        using var game = Boot(bait: 4, isTaught: false);
        // At x10 a cast needs more than the 4 bait in hand.
        game.State.Options.BaitUpgradeOption = BaitUpgradeOptions.x10;
        FollowLessonToTheBobbers(game);

        game.Tap(Angling.LeaveButton);
        game.Wait(1);
        game.Tap(TutorialKit.SpotName);
        game.Tap(nameof(TriggerMiniGame));
        Assert.True(PopupLazyPurchase.Instance.IsVisible);
        Assert.Equal((4, false), (game.State.Bait, IsCasting));

        game.Tap(nameof(SharedPopupCloseButton));
        // The toggle moves on from x10 to a count that 4 bait can pay: the cast takes one and
        // leaves 3.
        game.Tap(nameof(ButtonBaitCountToggle));
        game.Cast();
        Assert.Equal(3, game.State.Bait);
    }

    [Fact]
    public void TheMeterScoresOnThePressAndRestsBetweenTaps()
    {
        using var game = Boot();
        game.Tap(Angling.BaitButton);
        game.Cast();
        game.WaitUntil(() => Meter.GetMeterScoreColor() == Yellow);
        var (score, speed) = (Meter.CurrentScore, Meter.MeterAnimator.Speed);

        InputQueue.Press(Screen.Size / 2);
        game.Step();
        // The tap has scored before the release, and the meter stands still.
        Assert.Equal((1, 1, 0), (Meter.TapCount, Meter.YellowTapCount, Meter.MeterAnimator.Speed));
        Assert.True(Meter.CurrentScore > score);

        InputQueue.Release(Screen.Size / 2);
        game.Step(2);
        // This tap falls in the rest after the first, so it must not count.
        game.TapAt(Screen.Size / 2);
        game.Wait(0.5);
        // After the rest the meter runs again, its old speed changed by the yellow setting.
        Assert.Equal((1, speed + Meter.FishSetting.ScoreSetting?.YellowSpeedChange), (Meter.TapCount, Meter.MeterAnimator.Speed));
    }

    [Fact]
    public void MissesLoseTheFishAndTheBait()
    {
        using var game = Boot();
        game.Tap(Angling.BaitButton);
        // One toggle makes the cast cost 2, hence 10 - 2 = 8 below.
        game.Tap(nameof(ButtonBaitCountToggle));
        game.Cast();
        game.ReelToTheEnd(Red);

        game.WaitFor("Fish got away!");
        Assert.Equal((8, 0, true, false), (game.State.Bait, game.State.MarketCash, IsAtSea, IsCasting));
        Assert.False(Sound.IsPlaying("Reel-Click"));
        // The loss must not block another cast.
        game.Cast();
    }

    [Fact]
    public void ACatchIsPaidOnceHoweverItsReviewCloses()
    {
        using var game = Boot();
        game.Tap(Angling.BaitButton);
        game.Cast();
        game.ReelToTheEnd();
        game.WaitFor(nameof(PopupCatchFishReview));
        int value = Catch.CatchValue;

        PopupController.Instance.HideAll();
        // A second hide of the closed review must not pay again.
        PopupCatchFishReview.Instance.Hide();
        game.Wait(1);

        Assert.Equal((value, true, false), (game.State.MarketCash, IsAtSea, IsCasting));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingACastAsksFirstAndKeepsAFishThatWasLanded(bool isLanded)
    {
        using var game = Boot();
        game.Tap(Angling.BaitButton);
        game.Cast();
        game.Tap(Angling.LeaveButton);
        game.Tap("fishing-exit-stay");
        // Staying keeps the cast alive, so the same cast can still be landed below.
        Assert.True(IsCasting);

        if (isLanded)
            game.ReelToTheEnd();
        game.Tap(Angling.LeaveButton);
        game.Tap("fishing-exit-leave");
        // A landed fish is still offered for sale after the player chooses to leave; one not
        // landed pays nothing.
        if (isLanded)
            game.Tap(Angling.SellButton);

        Assert.Equal(isLanded, game.State.MarketCash > 0);
        AssertBackInHarbour(game);
    }

    [Fact]
    public void NoBaitIsSpentWhereNothingBitesAndNoneIsOfUseInTheFirstSeason()
    {
        using (var game = Boot())
        {
            // Takes away the fish without a location limit whose MinLocation is 2, so that a cast
            // here has nothing to catch.
            GameSettingsManager.Instance.Settings?.MiniGameFish?.RemoveAll(fish => fish.LocationLimited is null && fish.MinLocation == 2);
            game.Tap(Angling.BaitButton);
            game.Tap(nameof(TriggerMiniGame));
            Assert.Equal((10, false), (game.State.Bait, IsCasting));
        }

        using var first = Boot(season: 1);
        first.Tap(Angling.BaitButton);
        first.WaitFor("Complete goals to unlock.");
        Assert.False(IsAtSea);
    }

    /// <summary>
    /// By default the player can fish at once: 10 bait, lesson done, second season.
    /// </summary>
    private static GameDriver Boot(int bait = 10, bool isTaught = true, int season = 2) => GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, season);
        (state.Bait, state.HasCompletedMinigameTutorial) = (bait, isTaught);
    });

    /// <summary>
    /// Needs the lesson open or about to open, so boot untaught and with enough bait first.
    /// </summary>
    private static void FollowLessonToTheBobbers(GameDriver game)
    {
        game.WaitFor("Tap to continue");
        game.Tap(TutorialKit.ContinueName);
        game.Tap(TutorialKit.SpotName);
        Assert.True(IsAtSea);
    }

    private static void AssertBackInHarbour(GameDriver game)
    {
        // Gives the view time to travel back before its position is read.
        game.Wait(2);
        Assert.Equal((false, false, null), (IsAtSea, IsCasting, Angling.Meter));
        Assert.Equal((0, 0), (GameScene.View.Center.X, HUDController.Instance.TopHUD.AnchoredPosition.Y));
        Assert.True(game.CanTap(Angling.BaitButton));
        Assert.False(game.Sees(nameof(TriggerMiniGame)) || game.Sees(Angling.LeaveButton) || Sound.IsPlaying("Reel-Click"));
    }
}
