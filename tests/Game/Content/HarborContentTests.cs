/*
 * Checks the balance data of the shipped places, seasons and events alike, for mistakes that would
 * leave a player stuck or unpaid. The theories run once per place id and cover its lines,
 * stations, goals and the captains those goals need; one fact then compares the seasons with each
 * other. Two helpers carry shared rules: AssertLadder tests a milestone ladder, and MostReachable
 * uses the ladders to bound what a goal may ask.
 */
namespace Harborline.Game.Tests.Content;

/// <summary>The rules that every location must keep. Nearly all of them would fail silently in play.</summary>
public sealed class HarborContentTests
{
    public static TheoryData<string> Places => Shipped.PlaceIds;

    [Theory, MemberData(nameof(Places))]
    public void LinesCanBeBoughtRaisedAndStaffed(string id)
    {
        var place = Shipped.Place(id);
        var lines = place.Lines;

        Assert.InRange(lines.Count, 3, 10);
        // Index must equal the position counted from 1; MostReachable uses it to find a line's
        // ladder.
        Assert.Equal(Enumerable.Range(1, lines.Count), lines.Select(line => line.Index));
        Assert.Distinct(lines.Select(line => line.BoatId));
        Assert.Distinct(lines.Select(line => line.CaptainKey));
        Assert.Equal(0, lines[0].Cost);
        Assert.Equal(1, place.Boats.Single(boat => boat.Key == lines[0].BoatId).StartLevel);
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.Second.Cost > pair.First.Cost));
        Assert.All(lines, line =>
        {
            var boat = place.Boats.Single(boat => boat.Key == line.BoatId);
            var milestones = place.File.Milestones.Rows().FindAll(row => row.GeneratorId == line.GeneratorId);
            // Must come before the price check below, which reads the last milestone: the ladder
            // test fails first if there are none.
            AssertLadder(milestones, BoosterTypes.Profit, BoosterTypes.Duration);
            Assert.Equal(boat.Captain1Key, line.CaptainKey);
            Assert.True(place.HasReached(boat.LocationIdStored));
            Assert.True(line is { InitialPrice: > 0, InitialProfit: >= 1, PriceMultipler: > 1, CaptainLevelReq: >= 1 and <= 5 });
            // The price at the top milestone must fit in a double: a multiplier of 2 at level
            // 1,100 would give infinity, since the limit lies just under 2 to the power 1,024.
            Assert.True(double.IsFinite(line.InitialPrice * Math.Pow(line.PriceMultipler, milestones[^1].Level)));
        });
    }

    [Theory, MemberData(nameof(Places))]
    public void StationsHaveRisingCurvesAndCaptains(string id)
    {
        var place = Shipped.Place(id);
        var transport = place.File.TransportMilestones.Rows().FindAll(row => row.Key == id);
        var shipping = place.File.ShippingMilestones.Rows().FindAll(row => row.Key == id);

        AssertLadder(transport, BoosterTypes.Production);
        AssertLadder(shipping, BoosterTypes.Profit, BoosterTypes.Production, BoosterTypes.Duration, BoosterTypes.CustomerSpeed);
        // A curve's key is one of these prefixes followed by the place id, and it is tested up to
        // the last level of the ladder beside it.
        foreach (var (prefix, cap) in new[] { ("tp", transport[^1]), ("tl", transport[^1]), ("sp", shipping[^1]), ("sl", shipping[^1]) })
        {
            var curve = Assert.Contains(prefix + id, place.File.Curves ?? []);
            var values = Enumerable.Range(1, cap.Level).Select(level => CurveValue.Eval(curve, level)).ToList();
            // Values may repeat but not fall, so testing the first and the last below bounds those
            // in between.
            Assert.Equal(values.Order(), values);
            Assert.True(values[0] >= 1 && double.IsFinite(values[^1]), prefix + id);
        }

        Assert.Contains(place.Captains, captain => captain.Key == place.Row.TransportCaptainKey && captain.IsTransportCaptain);
        Assert.Contains(place.Captains, captain => captain.Key == place.Row.ShippingCaptainKey && captain.IsShippingCaptain);
        Assert.Contains(place.Captains, captain => captain.Key == place.Row.TransportSweeperCharacterKey);
    }

    [Theory, MemberData(nameof(Places))]
    public void EveryGoalCanBeReachedAndPays(string id)
    {
        var place = Shipped.Place(id);
        string[] stalling = place.Event is null
            ? ["TapPlants", "ActivateManager"]
            : ["TapPlants", "ActivateManager", "UnlockRow", "ClaimFreeCrate", "ClaimDailyDeal", "EarnCash", "EarnCashExact"];
        var paths = place.Goals.GroupBy(goal => goal.PathId).ToList();

        Assert.Equal(Enumerable.Range(1, place.Season?.GoalSlots ?? 3), paths.Select(path => path.Key));
        Assert.All(paths, path => Assert.Equal(Enumerable.Range(1, path.Count()), path.Select(goal => goal.Order)));
        Assert.InRange(place.Season?.GoalsRequired ?? place.Goals.Count, 5, place.Goals.Count);
        Assert.All(place.Goals, goal =>
        {
            Assert.Equal(place.Season?.GoalsGroup ?? ((EventSetting)place.Row).EventGoalGroup, goal.GroupId);
            // Reflection reads the values of the fields in GoalTypes, so a goal type that matches
            // none, such as a misspelt one, fails.
            Assert.Contains(typeof(GoalTypes).GetFields(), type => Equals(type.GetValue(null), goal.GoalType));
            Assert.DoesNotContain(goal.GoalType, stalling);
            Assert.True(goal.IsSeasonGoal && goal.GoalCountMinBase == goal.GoalCountMaxBase && double.IsInteger(goal.GoalCountMinBase));
            Assert.InRange(goal.GoalCountMinBase, 1, MostReachable(place, goal));
            place.AssertOpens(goal.LootBoxId);

            // Without cards only a goal box's first row is paid.
            var box = place.Box(goal.LootBoxId);
            Assert.True(box.Count == 1 || box.Exists(entry => entry.CrateRarity is not null), goal.GoalId);
        });
    }

    [Theory, MemberData(nameof(Places))]
    public void NoGoalNeedsACaptainWhoseCardIsLeftToChance(string id)
    {
        var place = Shipped.Place(id);
        // A comparison with null is false, so for an event this is empty and only boxes won within
        // the event count. For a season, SkipLast below drops the goals that a player might leave
        // undone: with 30 goals of which 27 are required, the last three of each path, since all
        // three could be skipped on one path.
        var earlier = Shipped.Seasons.Where(season => season.Season?.SeasonNumber < place.Season?.SeasonNumber);

        // The last goals of a path may be left undone, so an earlier season only counts with those that come before them.
        var owned = earlier.SelectMany(season => season.Goals.GroupBy(goal => goal.PathId)
            .SelectMany(path => path.SkipLast(season.Goals.Count - season.Season?.GoalsRequired ?? 0))
            .SelectMany(goal => season.Box(goal.LootBoxId))).Select(entry => entry.TableId).ToList();

        Assert.All(place.Goals, goal =>
        {
            // An AutomateBoat goal whose target matches no line gets a null level, which is not 1,
            // so it fails below.
            var line = place.Lines.Find(line => $"{line.Index}" == goal.GoalTarget);
            var (captain, level) = goal.GoalType switch
            {
                GoalTypes.AutomateBoat => (line?.CaptainKey, line?.CaptainLevelReq),
                GoalTypes.TransportAutomated => (place.Row.TransportCaptainKey, place.Row.TransportCaptainRequiredLevel),
                GoalTypes.ShippingAutomated => (place.Row.ShippingCaptainKey, place.Row.ShippingCaptainRequiredLevel),
                _ => (null, 1),
            };
            // Goals on other paths may still be undone, so only boxes from earlier on the same
            // path count.
            var won = place.Goals.Where(other => other.PathId == goal.PathId && other.Order < goal.Order)
                .SelectMany(other => place.Box(other.LootBoxId)).Select(entry => entry.TableId);
            // A card from a box shows that the captain is owned, not that he has been raised, so
            // the level needed must be 1.
            Assert.True(level == 1 && (captain is null || owned.Concat(won).Contains(captain)),
                $"{goal.GoalId} needs {captain} at {level}");
        });
    }

    [Fact]
    public void SeasonsFollowEachOtherAndEachFileCarriesTheEarlierOnes()
    {
        var seasons = Shipped.Seasons.ToList();
        var cards = seasons[0].Boats.Select(boat => (boat.Key, boat.LocationIdStored))
            .Concat(seasons[0].Captains.Select(captain => (captain.Key, captain.LocationIdStored))).ToList();

        Assert.Distinct(Shipped.Places.SelectMany(place => place.Lines).Select(line => line.GeneratorId));
        Assert.Distinct(Shipped.Places.SelectMany(place => place.Goals).Select(goal => goal.GoalId));
        Assert.Distinct(Shipped.Places.SelectMany(place => place.CrateIds));
        Assert.All(seasons, (place, i) =>
        {
            var row = Assert.IsType<SeasonSetting>(place.Row);
            Assert.Equal((i + 1, $"{i + 1}"), (row.SeasonNumber, row.LocationId));
            Assert.True(row.SeasonProfitMultiplier >= 1 && float.IsInteger(row.SeasonProfitMultiplier) && row.SeasonSponsor != "");
            // The index i counts from 0 and season numbers from 1, so i + 2 is the next season:
            // season 1 may only list cards stored under "2".
            Assert.All(row.SeasonUnlocks, unlock => Assert.Contains((unlock.Value, $"{i + 2}"), cards));
            // A season's file holds the generators of the whole series, so three seasons of 5, 6
            // and 7 lines need 18 rows in each file.
            Assert.Equal(seasons.Sum(season => season.Lines.Count), place.File.Generators.Rows().Count);
            Assert.NotNull(Assert.IsType<SeasonBalanceSetting>(place.File).Offers);
            place.AssertOpens(row.SeasonChest);
            Assert.All(seasons.Take(i), before =>
            {
                Assert.All(before.Lines, line =>
                    Assert.Contains(place.File.Milestones.Rows(), milestone => milestone.GeneratorId == line.GeneratorId));
                Assert.Contains(place.File.TransportMilestones.Rows(), milestone => milestone.Key == before.Id);
                Assert.Contains(place.File.ShippingMilestones.Rows(), milestone => milestone.Key == before.Id);
            });
        });
    }

    private static double MostReachable(ShippedPlace place, GoalSetting goal)
    {
        var line = place.Lines.Find(line => $"{line.Index}" == goal.GoalTarget);
        List<List<MilestoneSetting>> ladders =
        [
            place.File.TransportMilestones.Rows().FindAll(row => row.Key == place.Id),
            place.File.ShippingMilestones.Rows().FindAll(row => row.Key == place.Id),
            .. place.Lines.Select(each => place.File.Milestones.Rows().FindAll(row => row.GeneratorId == each.GeneratorId)),
        ];
        // A ladder's first row is where play starts, so it counts as neither milestone nor
        // upgrade: levels 1, 10 and 25 give 2 milestones and 24 upgrades. A missing line gives 0,
        // which no count from 1 up can meet, and the remaining goal types get no real upper bound.
        return goal.GoalType switch
        {
            GoalTypes.UnlockBoat or GoalTypes.AutomateBoat => line is null ? 0 : 1,
            GoalTypes.HaveBoatLineLevel => line is null ? 0 : ladders[line.Index + 1][^1].Level,
            GoalTypes.HaveTransportLevel => ladders[0][^1].Level,
            GoalTypes.HaveShippingLevel => ladders[1][^1].Level,
            GoalTypes.TotalAutomation => ladders.Count,
            GoalTypes.TotalMilestone => ladders.Sum(ladder => ladder.Count - 1),
            GoalTypes.TotalUpgrade => ladders.Sum(ladder => ladder[^1].Level - 1),
            _ => double.MaxValue,
        };
    }

    /// <summary>
    /// Tests one ladder in the order of its rows, which must rise strictly from levels 1 and 10.
    /// The levels are compared first, so that two rows are known to exist before rows[0] is read;
    /// effective lists the booster types allowed after the first row.
    /// </summary>
    private static void AssertLadder(List<MilestoneSetting> rows, params BoosterTypes[] effective)
    {
        var levels = rows.ConvertAll(row => row.Level);
        Assert.Equal([1, 10], levels.Take(2));
        Assert.Equal(levels.Distinct().Order(), levels);
        Assert.Empty(rows[0].AllBoosts);
        Assert.All(rows.Skip(1), row => Assert.Contains(row.BoosterType, effective));

        // Any other factor would be described wrongly on the screen.
        Assert.All(rows.Skip(1), row => Assert.True(row.HasBoost(BoosterTypes.Duration) ? row.BoosterValue == 0.5f : row.BoosterValue > 1));
        Assert.All(rows, row => Assert.InRange(row.DropAmount, 1, 30));
    }
}
