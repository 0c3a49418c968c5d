namespace Harborline.Game.Tests.Content;

/// <summary>The calendar, and the prizes that events pay on the mainland.</summary>
public sealed class EventContentTests
{
    private const int Week = 7 * 86400;

    public static TheoryData<string> Themes => [.. Shipped.Events.Select(file => file.BalanceKey ?? "")];

    private static GameSettings Main => Shipped.Main;

    // Players' unclaimed rewards hang on these rows: a row that is renamed or moved takes them away.
    [Fact]
    public void TheCalendarRunsWeekByWeekForFifteenYearsAndItsPastStaysPut()
    {
        var events = Main.Events.Rows();
        var first = new DateTimeOffset(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);

        Assert.Equal(
            [("event-20260105", "event-egypt"), ("event-20260112", "event-pirate"), ("event-20260119", "event-candy")],
            events.Take(3).Select(run => (run.Key, run.BalanceKey)));
        Assert.All(events, (run, week) =>
            Assert.Equal((first.ToUnixTimeSeconds() + (long)week * Week, Week), (run.StartTimestamp, run.DurationSeconds)));
        Assert.True(events[^1].EndTimestamp >= first.AddYears(15).ToUnixTimeSeconds());
        Assert.Distinct(events.Select(run => run.Key));
        Assert.All(events, run =>
            Assert.True(run is { AdBonusMultiplier: >= 2, GemToPearlConverstionRate: > 0, PearlConversionRate: > 0 }));
    }

    [Theory, MemberData(nameof(Themes))]
    public void EveryCardIsDressedForItsEvent(string id)
    {
        var place = Shipped.Place(id);
        var run = Assert.IsType<EventSetting>(place.Row);
        var skin = Main.EventSkins.Rows().Single(row => row.Key == run.EventSkinId);

        Assert.Equal(
            [.. place.Captains.Where(captain => !captain.HideInList).Select(captain => captain.Key), "trader"],
            Main.EventCaptainSkins.Rows().Where(row => row.Key == skin.CaptainSkinKey && row.Name != "").Select(row => row.CaptainId));
        Assert.Equal(place.Boats.Select(boat => boat.Key),
            Main.EventBoatSkins.Rows().Where(row => row.Key == skin.BoatSkinKey).Select(row => row.BoatId));
        Assert.Contains(place.Captains, captain => captain.Key == run.TutorialCaptainId);
        Assert.All(place.Lines, line => Assert.Empty(line.Season));
    }

    [Theory, MemberData(nameof(Themes))]
    public void EveryPlayerHasATierWhosePrizesTheMainlandCanPay(string id)
    {
        var place = Shipped.Place(id);
        var run = Assert.IsType<EventSetting>(place.Row);
        var track = (place.Event?.Rewards).Rows().FindAll(row => row.RewardGroup == run.EventRewardGroup);
        var ranks = Main.EventLeaderboardsSettings.Rows().FindAll(row => row.LeaderboardRewardGroup == run.LeaderboardRewardGroup);

        Assert.Distinct(track.Select(row => row.Key));
        Assert.Equal(("1", "1"), (track[0].TierValue, ranks[0].Tier));
        Assert.All(Shipped.Seasons.Skip(Shipped.Defaults.EventMinLocation - 1), home =>
        {
            var prizes = track.GroupBy(row => row.TierValue).First(tier => tier.First().LocationMax >= home.Season?.SeasonNumber).ToList();
            var bands = ranks.GroupBy(row => row.Tier).First(tier => tier.First().LocationMax >= home.Season?.SeasonNumber).ToList();
            var targets = prizes.ConvertAll(prize => prize.GoalTargetDouble);

            Assert.Equal(targets.Where(target => target > 0).Distinct().Order(), targets);
            Assert.Equal([1, .. bands.SkipLast(1).Select(band => band.RankMax + 1)], bands.Select(band => band.RankMin));
            Assert.All(prizes.Concat(bands.SelectMany(band => band.Rewards)), prize => home.AssertPays(prize.RewardDrop));
        });
    }
}
