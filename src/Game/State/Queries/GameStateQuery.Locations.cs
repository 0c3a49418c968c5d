/*
 * Summarises the player's progress across locations from the saved location states. Figures for
 * seasons leave event locations out, and plain sums go through one shared loop. The furthest
 * season's id and the list of assigned lines are kept after the first read, so later changes show
 * only once those fields are reset.
 */
namespace Harborline.Game.State.Queries;

public sealed partial class GameStateQuery
{
    /// <summary>The id of the furthest season reached, kept until <see cref="InvalidateHighestUnlockedLocation"/>.</summary>
    public string HighestUnlockedLocation =>
        (highestUnlockedLocation ??= GameStateManager.State is null
            ? null
            : AllUnlockedNonEventLocations.MaxBy(location => location.LocationSetting?.SeasonNumber ?? int.MinValue)?.LocationId) ?? "";

    public SeasonLocationState? HighestUnlockedLocationState => GameState.FindLocationState(HighestUnlockedLocation);

    public List<SeasonLocationState> AllUnlockedLocationsWithEvents =>
        GameState.AllSeasonLocationStates?.Values.Where(location => location.IsUnlocked).ToList() ?? [];

    public List<SeasonLocationState> AllUnlockedNonEventLocations =>
        [.. GameState.AllNonEventLocationState.Where(location => location.IsUnlocked)];

    public int LocationUnlockedCount => SumOverUnlockedSeasons(static _ => 1);
    public int AssignedPlotCountNonEventLocations => SumOverUnlockedSeasons(static location => location.BoatsAdded);

    /// <summary>
    /// Hands out the kept list itself, so a caller that edits it changes what later readers get.
    /// </summary>
    public List<GeneratorState> AssignedGeneratorsNonEventLocations =>
        assignedLines ??= [.. AllUnlockedNonEventLocations.SelectMany(location => location.AssignedGenerators)];

    public int HighestAssignedLineIndex
    {
        get
        {
            // Zero is the answer both for no purchased line and for a line whose index is 0.
            var highest = 0;
            foreach (var line in LocationState.Generators)
            {
                if (line.HasPurchased)
                    highest = Math.Max(highest, line.Index);
            }

            return highest;
        }
    }

    /// <summary>
    /// A cost of double.MaxValue counts as no milestone on offer; then, or with no unlocked season,
    /// the first location is the answer.
    /// </summary>
    public string LocationWithCheapestMilestone =>
        AllUnlockedNonEventLocations.MinBy(location => location.GetCostForCheapestMilestone()) is { } cheapest
        && cheapest.GetCostForCheapestMilestone() < double.MaxValue
            ? cheapest.LocationId
            : SeasonLocationState.FirstLocationId;

    public int LocationAssignedPlotCount(SeasonLocationState location) => location.BoatsAdded;

    /// <summary>The number of finished events that gave that trophy, or of all finished events for no type.</summary>
    public int GetTrophyCountByType(string? type) =>
        GameState.AllEventCompletedState?.Count(record => type is null || record.RewardType == type) ?? 0;

    /// <summary>
    /// Loops over the states directly, without building a list: two unlocked seasons with 4 and 6
    /// boats give 10 for boats and 2 for locations.
    /// </summary>
    private int SumOverUnlockedSeasons(Func<SeasonLocationState, int> measure)
    {
        if (GameState.AllSeasonLocationStates is not { } locations)
            return 0;

        var sum = 0;
        foreach (var location in locations.Values)
        {
            if (location is { IsUnlocked: true, IsEventLocation: false })
                sum += measure(location);
        }

        return sum;
    }
}
