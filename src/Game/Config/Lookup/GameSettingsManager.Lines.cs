/*
 * Finds boat lines, milestones and curves by asking the season balances and the live event's
 * balance in a set order. Look-ups by id try a cache first, then the tables. The caches empty
 * together when the configuration, place or language changes, so a stored answer may depend on the
 * current location without naming it in its key. Stored lists are handed out without a copy, so a
 * caller that changes one changes later answers too.
 */
namespace Harborline.Game.Config.Lookup;

// Boat lines, milestones and curves, which only the balance files hold.
public sealed partial class GameSettingsManager
{
    /// <summary>The season whose station milestones serve every location that lists none of its own.</summary>
    private const string FallbackMilestoneLocation = "1";

    private readonly LookupCache<string, GeneratorSetting> mGeneratorCache = new();
    private readonly LookupCache<string, List<MilestoneSetting>> mBoatMilestoneCache = new();
    private readonly LookupCache<string, List<MilestoneSetting>> mShippingMilestoneCache = new();
    private readonly LookupCache<string, List<MilestoneSetting>> mTransportMilestoneCache = new();
    private readonly LookupCache<string, List<CurveSetting>> mAllCurvesCache = new();

    /// <summary>The line that the player would buy next at the current location.</summary>
    public GeneratorSetting? NextGeneratorSetting => CurrentSeasonSettings?.Generators.ElementAtOrDefault(LocationState.BoatsAdded);

    public GeneratorSetting? LastGeneratorSetting => CurrentSeasonSettings?.Generators.LastOrDefault();

    public int GetMaxLocationFishingLanes => CurrentSeasonSettings?.Generators.Count ?? 0;

    public int GetMaxAvailableRooms => GetMaxLocationFishingLanes;

    public GeneratorSetting? FindGenerator(string? generatorId)
    {
        if (generatorId is null)
            return null;
        if (mGeneratorCache.TryGetValue(generatorId, out var cached))
            return cached;

        // The current season is left out inside an event, where the live event is asked right
        // after the highest season. A miss is not stored, so a line from a balance that loads
        // later is still found.
        var line = In(HighestSeasonBalance) ?? In(InEventLocation ? null : CurrentSeasonBalance) ?? In(LiveEventBalance);
        return KeepHit(mGeneratorCache, generatorId, line);

        GeneratorSetting? In(BalanceSetting? balance) => balance?.Generators.RowById(generatorId, static row => row.GeneratorId);
    }

    public GeneratorSetting? FindGeneratorByLocationIndex(string? locationId, int index)
    {
        if (EventManager.IsEventId(locationId))
            return BalanceOf(locationId)?.Generators.FirstRow(index, static (line, i) => line.Index == i);
        // Season rows must match the season id as well as the index, while an event's balance is
        // searched by index alone.
        return SeasonBalanceManager.GetSeasonBalanceFor(locationId)?.Generators
            .FirstRow((locationId, index), static (line, key) => line.Index == key.index && line.Season == key.locationId);
    }

    public List<MilestoneSetting> FindGeneratorMilestones(string? generatorId)
    {
        if (generatorId is null)
            return [];
        if (mBoatMilestoneCache.TryGetValue(generatorId, out var cached))
            return cached;

        var season = HighestSeasonBalance;
        // Rows of both balances are joined, the season's first; either part may be empty.
        List<MilestoneSetting> milestones = [.. In(season), .. In(LiveEventBalance)];

        // The first season check may end without a reload, so a list made before it would leave the line "maxed" for good.
        if (season is not null)
            mBoatMilestoneCache.Keep(generatorId, milestones);
        return milestones;

        List<MilestoneSetting> In(BalanceSetting? balance) => (balance?.Milestones).RowsById(generatorId, static row => row.GeneratorId);
    }

    public List<MilestoneSetting> FindShippingMilestones(string? locationId) =>
        FindStationMilestones(locationId, mShippingMilestoneCache, static balance => balance.ShippingMilestones);

    public List<MilestoneSetting> FindTransportMilestones(string? locationId) =>
        FindStationMilestones(locationId, mTransportMilestoneCache, static balance => balance.TransportMilestones);

    public List<CurveSetting>? FindCurve(string? curveId)
    {
        if (curveId is null)
            return null;
        if (mAllCurvesCache.TryGetValue(curveId, out var cached))
            return cached;
        // Just the event's curve goes into the cache. A season's curve is read from its dictionary
        // each time, and a miss is tried again on the next call.
        return CurrentSeasonBalance?.Curves?.GetValueOrDefault(curveId)
            ?? KeepHit(mAllCurvesCache, curveId, LiveEventBalance?.Curves?.GetValueOrDefault(curveId));
    }

    private static List<MilestoneSetting> FindStationMilestones(
        string? locationId, LookupCache<string, List<MilestoneSetting>> cache, Func<BalanceSetting, List<MilestoneSetting>?> tableOf)
    {
        if (locationId is null)
            return [];
        if (cache.TryGetValue(locationId, out var cached))
            return cached;

        var isEvent = EventManager.IsEventId(locationId);
        // An event's table is taken whole, without a filter by location; an absent or empty one
        // falls through to the season's fallback rows.
        if (isEvent && BalanceOf(locationId) is { } eventBalance && tableOf(eventBalance) is { Count: > 0 } eventTable)
            return cache.Keep(locationId, eventTable);
        // Nothing is stored here, so the tables are asked again once a season balance exists.
        if (HighestSeasonBalance is not { } season)
            return [];

        var own = isEvent ? [] : tableOf(season).RowsById(locationId, static row => row.Key);
        // If location "4" has no rows, those keyed "1" are stored under "4", and the next call
        // skips the search. An event that gets this far has an empty list of its own and so takes
        // "1" as well.
        return cache.Keep(locationId, own.Count > 0 ? own : tableOf(season).RowsById(FallbackMilestoneLocation, static row => row.Key));
    }
}
