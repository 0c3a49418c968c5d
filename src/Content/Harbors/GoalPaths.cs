/*
 * Turns lists of goals into the numbered settings of one harbour, spread over parallel paths. The
 * constructor walks the lists once and settles each goal's reward; Rows and Rewards both read that
 * stored result, so the loot box ids in the rows belong to the boxes in Rewards. Usual supplies
 * the common lists: Fleet for the lines, Stations for transport and shipping, and the caller's
 * errands as the third.
 */
namespace Harborline.Content.Harbors;

/// <summary>A harbour's goals, in the order in which each path offers them. A goal's id is harbour, path and place: "3-1-4".</summary>
public sealed class GoalPaths
{
    private const int GoalGems = 5;
    private const int PearlsPerSeason = 20;

    private readonly HarborDesign harbor;
    private readonly List<(Goal Goal, LootBox Reward, int Path, int Order)> goals = [];

    public GoalPaths(HarborDesign harbor, params IEnumerable<Goal>[] paths)
    {
        // Must be set before the loop, as UsualReward reads it.
        this.harbor = harbor;
        PathCount = paths.Length;
        // AddRange runs the query at once, while path still has this round's value. Adding path to
        // the index staggers the usual rewards: the first goals of paths 1, 2 and 3 fall on
        // pearls, a tier 1 crate and a tier 2 crate.
        for (var path = 1; path <= paths.Length; path++)
            goals.AddRange(paths[path - 1].Select((goal, i) => (goal, goal.Reward ?? UsualReward(path + i), path, i + 1)));
    }

    public int PathCount { get; }
    public int Count => goals.Count;
    public string Group => $"goals-{harbor.Id}";
    public IEnumerable<LootBox> Rewards => goals.Select(entry => entry.Reward);

    public List<SeasonGoalSetting> Rows =>
    [
        .. goals.Select(entry => new SeasonGoalSetting
        {
            GoalId = $"{harbor.Id}-{entry.Path}-{entry.Order}",
            GroupId = Group,
            PathId = entry.Path,
            Order = entry.Order,
            GoalType = entry.Goal.Type,
            GoalTarget = entry.Goal.Target,
            GoalCountMinBase = entry.Goal.Count,
            GoalCountMaxBase = entry.Goal.Count,
            TitleKey = entry.Goal.TitleKey,
            IconName = entry.Goal.Icon,
            AdOfferTypesCsv = entry.Goal.Help,
            LootBoxId = entry.Reward.Id,
        }),
    ];

    /// <summary>
    /// The usual three paths: up the ladder of lines, up the stations beside it, and errands. Every captain who is new here comes
    /// as a certain reward before any goal needs them.
    /// </summary>
    public static GoalPaths Usual(HarborDesign harbor, int finalLevel, IEnumerable<Goal> errands) =>
        new(harbor, Fleet(harbor, finalLevel), Stations(harbor, finalLevel), errands);

    private static IEnumerable<Goal> Fleet(HarborDesign harbor, int finalLevel)
    {
        var last = harbor.Boats.Count;
        for (var line = 1; line <= last; line++)
        {
            var skipper = harbor.Boats[line - 1].Skipper;
            // The first line costs nothing, so it opens with reaching level 10 instead of an
            // unlock.
            var arrival = line == 1 ? Goal.LineLevel(1, MilestoneLadder.First) : Goal.Unlock(line);
            var isNew = skipper.Debut == harbor.Season;
            yield return isNew ? arrival.For(skipper) : arrival;
            if (isNew || line == 1)
                yield return Goal.Automate(line);
        }

        yield return Goal.LineLevel(last, MilestoneLadder.First);
        // A final level of 100 gives goals at 25, 50, 75 and 100; one below 25 gives none.
        for (var level = MilestoneLadder.Spacing; level <= finalLevel; level += MilestoneLadder.Spacing)
            yield return Goal.LineLevel(last, level).For(harbor.Crate(3));
    }

    private static IEnumerable<Goal> Stations(HarborDesign harbor, int finalLevel)
    {
        var (docker, driver) = (harbor.Deck.HeadOf(CaptainPost.Transport), harbor.Deck.HeadOf(CaptainPost.Shipping));
        // A head who is new here is won at level 5, ahead of the goal to automate the station.
        if (docker.Debut == harbor.Season)
            yield return Goal.TransportLevel(MilestoneLadder.First / 2).For(docker);
        yield return Goal.AutomateTransport();
        if (driver.Debut == harbor.Season)
            yield return Goal.ShippingLevel(MilestoneLadder.First / 2).For(driver);
        yield return Goal.AutomateShipping();

        // Station heads and skippers are left out because the goals above and those of Fleet
        // already give their cards. The rest are handed out one per step, so the path has room for
        // as many as it has steps.
        var newcomers = new Queue<CaptainDesign>(harbor.Deck.Captains
            .Where(captain => captain.Debut == harbor.Season)
            .Except([docker, driver, .. harbor.Boats.Select(boat => boat.Skipper)]));
        // Five boats and a final level of 100 make 5 + 4 - 1 = 8 steps. The top is then 5 + 75 /
        // 31.03, about 7.42 places up the ladder, which makes the last step shipping level 220.
        var steps = harbor.Boats.Count + finalLevel / MilestoneLadder.Spacing - 1;
        var top = harbor.Boats.Count + (finalLevel - MilestoneLadder.Spacing) / HarborDesign.LevelsPerLine;
        for (var step = 1; step <= steps; step++)
        {
            var level = HarborDesign.StationLevelAt(top * step / steps);
            var goal = step % 2 == 1 ? Goal.TransportLevel(level) : Goal.ShippingLevel(level);
            yield return newcomers.TryDequeue(out var captain) ? goal.For(captain) : goal;
        }
    }

    /// <summary>
    /// The turn counts every place on the path, so a goal with a reward of its own still uses one
    /// up. Remainders 0, 2 and 5 give the tier 1 crate.
    /// </summary>
    private LootBox UsualReward(int turn) => (turn % 6) switch
    {
        1 => LootBox.Of(PearlsPerSeason * (harbor.Season + 1), LootTables.Pearls),
        3 => harbor.Crate(2),
        4 => LootBox.Of(GoalGems, LootTables.Gems),
        _ => harbor.Crate(1),
    };
}
