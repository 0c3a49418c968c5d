/*
 * Checks the values that configuration records work out for themselves: curves, event times, an
 * event's season, skins, leaderboard rewards and mini-game scores. Records are parsed from short
 * JSON or built by hand, and some then read shared state such as the defaults, the Config lists
 * and the place the player is in. Tests that depend on such state set it first, and they call
 * EnterEvent where the answer should change during an event.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Config.Records;

public sealed class PlaceSettingTests : TinyHarbourTest
{
    private const int Day = 86400;

    /// <summary>
    /// Level 10 lies in two segments and the first wins: 2 * 10 + 1 = 21. Level 11 gives 100 *
    /// 1.5^11. In the last segment level 16 gives 16^0.5 + 3 = 7, and levels 25 and 0, which no
    /// segment holds, use that same formula for 8 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, 21)]
    [InlineData(11, 8649.755859375)]
    [InlineData(16, 7)]
    [InlineData(25, 8)]
    [InlineData(0, 3)]
    public void TheFirstSegmentThatHoldsALevelGivesItsValueOrElseTheLast(int level, double value)
    {
        var curve = GameJson.Parse<List<CurveSetting>>("""
            [{"xMin": 1, "xMax": 10, "curve": 7, "m": 2, "c": 1}, {"xMin": 10, "xMax": 15, "curve": 0, "m": 100, "c": 1.5},
             {"xMin": 16, "xMax": 20, "curve": 2, "m": 0.5, "c": 3}]
            """);

        Assert.Equal(value, CurveValue.Eval(curve, level), 6);
    }

    /// <summary>
    /// The last argument is what comes back when no curve is found. During the event tp1 is found
    /// only if season 1 is named, and for sl1 even that gives the fallback.
    /// </summary>
    [Fact]
    public void TheSeasonLeftBehindKeepsItsCurvesDuringAnEvent()
    {
        EnterEvent();

        Assert.Equal(-1, CurveValue.Eval("tp1", 1, -1));
        Assert.Equal(100, CurveValue.Eval("tp1", 1, "1", -1));
        Assert.Equal(-1, CurveValue.Eval("sl1", 1, "1", -1));
    }

    /// <summary>
    /// The end is the start plus the duration, and the stored end counts only when the duration is
    /// 0, as in the fourth row. At the exact end the event is live and ended at once, so the two
    /// flags are not opposites. One second later the time remaining is still 0, not -1, and before
    /// the start it is 0 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, true, false, Day)]
    [InlineData(-Day, 1, 5, true, true, 0)]
    [InlineData(-Day - 1, 1, 5, false, true, 0)]
    [InlineData(-Day, 0, 5, true, false, 5)]
    [InlineData(1, 1, 0, false, false, 0)]
    public void AnEventIsLiveAtBothItsEnds(int startsIn, int days, int storedEndIn, bool isLive, bool hasEnded, int remaining)
    {
        var now = TimeManager.Time;
        var run = new EventSetting { StartTimestamp = now + startsIn, DurationDays = days, EndTimestampDeprecated = now + storedEndIn };

        Assert.Equal((isLive, hasEnded, remaining), (run.IsEventLive, run.HasEventEnded, run.TimeRemaining));
    }

    /// <summary>
    /// An explicit 0 is kept, so the cooldown is 0 and not 600. A missing number takes the default
    /// 4, and an empty prefab name counts as missing and becomes Pedlar.
    /// </summary>
    [Fact]
    public void AnEventsSeasonKeepsItsHarbourAndTakesTheDefaultsForWhatItLeavesOut()
    {
        var defaults = GameSettingsManager.Instance.Defaults;
        (defaults.TradeOfferCooldown, defaults.TradesBetweenPriority, defaults.TradeCaptainPrefabName) = (600, 4, "Pedlar");

        var season =
            GameJson.Parse<EventSetting>("""{"k": "event-1", "egg": "g", "c6": "box", "sac": 9, "toc": 0, "tcpn": ""}""").SeasonSetting;

        Assert.True(
            season is { LocationId: "event-1", SeasonNumber: 1, GoalSlots: 3, GoalsGroup: "g", Crate6Id: "box", ShippingAutomateCost: 9 });
        Assert.Equal((0, 4, "Pedlar"), (season.TradeOfferCooldown, season.TradesBetweenPriority, season.TradeCharacterPrefabName));
        Assert.Equal("e1", Assert.Single(season.Generators).GeneratorId);
    }

    /// <summary>
    /// A skin is reached in two steps: the event's skin names a boat key and a captain key, and the
    /// rows under those keys name the card. Outside the event the card's defaults show. Inside it,
    /// a boat skin without a name leaves Barge in place, whereas a captain skin without one gives
    /// an empty name.
    /// </summary>
    [Fact]
    public void AnEventDressesItsOwnCardsWhileThePlayerIsThere()
    {
        Config.EventSkins = [new() { Key = "", BoatSkinKey = "b", CaptainSkinKey = "c" }];
        Config.EventBoatSkins = [new() { Key = "b", BoatId = "barge", FishImageName = "perch" }];
        Config.EventCaptainSkins = [new() { Key = "c", CaptainId = "cleo" }];
        var boat = new BoatSetting { Key = "barge", LocationIdStored = "event-1", DefaultName = "Barge", DefaultFishImageName = "cod" };
        var captain = new CaptainSetting { Key = "cleo", LocationIdStored = "event-1", DefaultName = "Cleo" };
        Assert.Equal(("cod", "Cleo"), (boat.FishImageName, captain.Name));

        EnterEvent();

        Assert.Equal(("perch", "Barge", ""), (boat.FishImageName, boat.Name, captain.Name));
        Assert.Equal("sands", new BoatSetting { Key = "names-no-event" }.LocationId);
    }

    /// <summary>
    /// Slot 2 has an empty type and is passed over without ending the list, so slot 3 still pays.
    /// Each reward carries the row's id as its key.
    /// </summary>
    [Fact]
    public void ARankPaysOnlyItsFilledSlots()
    {
        var rank =
            GameJson.Parse<EventLeaderboardsSetting>("""{"uid": "top", "r1t": "Gems", "r1v": "5", "r2t": "", "r3t": "Bait", "r3v": "2"}""");

        Assert.Equal([("Gems", "5"), ("Bait", "2")], rank.Rewards.Select(reward => (reward.RewardType, reward.RewardValue)));
        Assert.All(rank.Rewards, reward => Assert.True(reward is { Key: "top", LeaderboardReward: true }));
    }

    /// <summary>
    /// A variance of -1 works like 1, and both ends can come up. With three even outcomes, a
    /// hundred draws miss one of them about once in 10^17 runs, so the random test is stable in
    /// practice.
    /// </summary>
    [Fact]
    public void ATapScoresWithinItsVarianceAndNothingWithoutAScoringRow()
    {
        Config.MiniGameFishScoring = [new() { BoatId = "skiff", GreenScore = 10, GreenScoreVariance = -1 }];
        var fish = new MiniGameFishSetting { BoatId = "skiff" };

        Assert.Equal([9, 10, 11],
            Enumerable.Range(0, 100).Select(_ => fish.ScoreFromMeterColor(MiniGameMeterScoreColor.Green)).Distinct().Order());
        Assert.Equal(0, new MiniGameFishSetting { BoatId = "tug" }.ScoreFromMeterColor(MiniGameMeterScoreColor.Green));
    }
}
