/*
 * Checks the event calendar in the main document, and the skins, reward tracks and tournament
 * ranks that its rows point to. The theories on events take their ids from Themes and fetch the
 * place by id; its row, an EventSetting, then supplies the keys that select the skin rows, the
 * reward track and the rank bands. Prizes are tested in two ways: that the mainland seasons open
 * to events can pay them, and that their worth in gems, taken from PrizeWorth, rises. Further
 * cases pin the worths themselves.
 */
using Harborline.Content.Shop;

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
        // Row n starts n weeks after the first and lasts one week, so runs neither overlap nor
        // leave a gap: row 2 starts 1,209,600 seconds after row 0.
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

        // The order counts as well as the content. Captains hidden in the list need no skin, and
        // skin rows with an empty name are passed over.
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
        // The parentheses end the null-conditional chain, so Rows() is called even when Event is
        // null.
        var track = (place.Event?.Rewards).Rows().FindAll(row => row.RewardGroup == run.EventRewardGroup);
        var ranks = Main.EventLeaderboardsSettings.Rows().FindAll(row => row.LeaderboardRewardGroup == run.LeaderboardRewardGroup);

        Assert.Distinct(track.Select(row => row.Key));
        Assert.Equal(("1", "1"), (track[0].TierValue, ranks[0].Tier));
        // Skipping EventMinLocation - 1 seasons starts at the season with that number: a minimum
        // of 3 skips two.
        Assert.All(Shipped.Seasons.Skip(Shipped.Defaults.EventMinLocation - 1), home =>
        {
            // GroupBy keeps tiers in the order of their first rows, and the first tier whose first
            // row reaches the season wins: with LocationMax 3, 6 and 10, season 4 falls in the
            // second tier. First throws if none reaches it.
            var prizes = track.GroupBy(row => row.TierValue).First(tier => tier.First().LocationMax >= home.Season?.SeasonNumber).ToList();
            var bands = ranks.GroupBy(row => row.Tier).First(tier => tier.First().LocationMax >= home.Season?.SeasonNumber).ToList();
            var targets = prizes.ConvertAll(prize => prize.GoalTargetDouble);

            // Dropping zeros and repeats and then sorting changes nothing only if the targets are
            // positive and strictly rising; 5, 10, 10 would fail.
            Assert.Equal(targets.Where(target => target > 0).Distinct().Order(), targets);
            // The ranks must join up from 1: bands ending at 1, 3 and 10 must start at 1, 2 and 4.
            Assert.Equal([1, .. bands.SkipLast(1).Select(band => band.RankMax + 1)], bands.Select(band => band.RankMin));
            Assert.All(prizes.Concat(bands.SelectMany(band => band.Rewards)), prize => home.AssertPays(prize.RewardDrop));
        });
    }

    // A rank pays more than the rank below it, and each prize of the track more than the one before it, counted in gems at the prices
    // that the game itself charges: a tie would let the better place pay no more.
    [Theory, MemberData(nameof(Themes))]
    public void PrizesRiseWithTheEffortThatTheyAskFor(string id)
    {
        var run = Assert.IsType<EventSetting>(Shipped.Place(id).Row);
        var track = (Shipped.Place(id).Event?.Rewards).Rows().FindAll(row => row.RewardGroup == run.EventRewardGroup);
        var ranks = Main.EventLeaderboardsSettings.Rows().FindAll(row => row.LeaderboardRewardGroup == run.LeaderboardRewardGroup);

        Assert.All(track.GroupBy(row => row.TierValue), tier =>
            AssertRising($"{id} tier {tier.Key}", [.. tier.OrderBy(row => row.Order).Select(row => (row.Key, Worth(row)))]));
        // Bands run from the worst rank to the best, so worth must rise as RankMin falls.
        Assert.All(ranks.GroupBy(row => row.Tier), tier => AssertRising($"tournament tier {tier.Key}",
            [.. tier.OrderByDescending(band => band.RankMin).Select(band => (band.UniqueId, band.Rewards.Sum(Worth)))]));
    }

    /// <summary>
    /// The cases fix the unit prices: 150 pearls at 30 gems make five pearls to the gem, and
    /// "8:cards-rare" at 32 means eight cards at 4 gems each.
    /// </summary>
    [Theory]
    [InlineData(RewardDropTypes.Gems, "15", 15)]
    [InlineData(RewardDropTypes.Pearls, "150", 30)]
    [InlineData(RewardDropTypes.Bait, "10", 20)]
    [InlineData(RewardDropTypes.Boost, "boost-profit2x", 40)]
    [InlineData(RewardDropTypes.Crate, "Crate3", 120)]
    [InlineData(RewardDropTypes.Crate, "Crate1", 10.8)]
    [InlineData(RewardDropTypes.Cards, "8:cards-rare", 32)]
    [InlineData(RewardDropTypes.Cards, "3:cards-epic", 60)]
    [InlineData(RewardDropTypes.Cards, "2:cards-legendary", 40)]
    [InlineData(RewardDropTypes.Cards, "5:BoatC-1", 5)]
    [InlineData(RewardDropTypes.CaptainCards, "2:CaptainR-1", 8)]
    [InlineData(RewardDropTypes.CostumeCards, "1:CaptainC-1-Beach", 1)]
    public void EveryKindOfPrizeHasOneWorthInGems(string type, string value, double gems) =>
        Assert.Equal(gems, PrizeWorth.InGems(type, value), 3);

    [Theory]
    [InlineData(RewardDropTypes.Cards, "3:no-such-card")]
    [InlineData(RewardDropTypes.Boost, "boost-nothing")]
    [InlineData("Hats", "1")]
    public void APrizeOfUnknownWorthIsNamedRatherThanCountedAsNothing(string type, string value) =>
        Assert.Contains(value, Assert.Throws<ArgumentException>(() => PrizeWorth.InGems(type, value)).Message);

    private static double Worth(EventRewardSetting prize) => PrizeWorth.InGems(prize.RewardType, prize.RewardValue);

    /// <summary>
    /// Pairs each prize with its successor; a list of one has no pair and passes, and equal worth
    /// fails.
    /// </summary>
    private static void AssertRising(string what, List<(string Key, double Gems)> prizes) =>
        Assert.All(prizes.Zip(prizes.Skip(1)), pair => Assert.True(pair.Second.Gems > pair.First.Gems,
            $"{what}: {pair.Second.Key} is worth {pair.Second.Gems} gems, no more than the {pair.First.Gems} of {pair.First.Key}"));
}
