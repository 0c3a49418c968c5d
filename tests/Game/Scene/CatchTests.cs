/*
 * Checks what a caught fish is worth, how the catch is graded and which fish can bite. The
 * constructor gives "shore" a scoring row with penalties and "skiff" one without, and the tests
 * fill in MiniGameResult by hand instead of playing.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Scene;

public sealed class CatchTests : TinyHarbourTest
{
    private readonly MiniGameFishSetting fish = new() { BoatId = "shore", BaseValue = 100, MaxPerformanceBonusValue = 50 };

    public CatchTests() => Config.MiniGameFishScoring =
        [new() { BoatId = "shore", YellowHitPenalty = 1, RedHitPenalty = 10 }, new() { BoatId = "skiff" }];

    /// <summary>
    /// Penalties come off 100, and the rest is the percentage of the 50 bonus that is paid, with
    /// halves rounded to even. Nine yellows leave 91, so 145.5 becomes 146; with three reds as well
    /// 61 is left, so 130.5 becomes 130. Twenty reds take the bonus to zero, not below.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Catch Score: AA", 150)]
    [InlineData(9, 0, "Catch Grade: A", 146)]
    [InlineData(0, 1, "Catch Grade: B", 145)]
    [InlineData(1, 2, "Catch Grade: C", 140)]
    [InlineData(9, 3, "Catch Grade: D", 130)]
    [InlineData(0, 4, "Catch Grade: F", 130)]
    [InlineData(0, 20, "Catch Grade: F", 100)]
    public void SlipsLowerTheGradeAndTheBonus(int yellow, int red, string grade, int value)
    {
        var result = new MiniGameResult { Fish = fish, DidCatchFish = true, GreenTapCount = 1, YellowTapCount = yellow, RedTapCount = red };

        Assert.Equal((grade, value), (CatchGrade.Of(result).Caption, result.CatchValue));
    }

    [Fact]
    public void TheBaitAndTheFishsOwnBoatMultiplyItsWorth()
    {
        State.Options.BaitUpgradeOption = BaitUpgradeOptions.x5;
        var result = new MiniGameResult { Fish = fish, DidCatchFish = true };
        Assert.Equal(750, result.CatchValue);

        // The result holds this same fish and works out its value on reading: 150 times 5 for the
        // bait is 750, and times 1.2 is 900.
        fish.BoatId = "skiff";
        State.FindOrCreateBoatState("skiff").CurrentUnassignedPropertyLevelSettings?.FishBonusMultiplier = 1.2f;
        Assert.Equal(900, result.CatchValue);
    }

    [Fact]
    public void AFishBitesOnlyInItsOwnWaters()
    {
        Config.MiniGameFish =
        [
            new() { FishId = "common", BoatId = "skiff", MinLocation = 1, MaxLocation = 1 },
            new() { FishId = "later", BoatId = "skiff", MinLocation = 2, MaxLocation = 4 },
            new() { FishId = "unscored", BoatId = "tug", MinLocation = 1, MaxLocation = 9 },
            new() { FishId = "local", BoatId = "skiff", LocationLimited = "1" },
            new() { FishId = "themed", BoatId = "skiff", LocationLimited = "sands", MaxLocation = 9 },
        ];
        // "unscored" covers location 1 too, but its boat "tug" has no scoring row.
        Assert.Equal(["common", "local"], FishingMiniGameSceneController.FishInTheseWaters.Select(row => row.FishId));

        EnterEvent();
        Assert.Equal(["common", "themed"], FishingMiniGameSceneController.FishInTheseWaters.Select(row => row.FishId));
    }
}
