/*
 * Finds, creates and totals the boat lines and captains of a location. The saved lists Generators
 * and Captains hold the truth, and the two dictionaries remember entries already found in them. A
 * lookup tries the dictionary, then scans the list, and the FindOrCreate methods add a record when
 * both fail. Totals and rates over the lines go through SumOverLines.
 */
namespace Harborline.Game.State.Locations;

public sealed partial class SeasonLocationState
{
    /// <summary>
    /// Filled as keys are asked for, and cleared when the Generators list is replaced. An entry
    /// removed from the list in place would still be found here.
    /// </summary>
    private readonly Dictionary<string, GeneratorState> generatorsByKey = [];
    private readonly Dictionary<string, CaptainLocationState> captainsByKey = [];

    /// <summary>A new list of the lines that have their boat.</summary>
    public List<GeneratorState> AssignedGenerators => Generators.FindAll(static line => line.HasPurchased);

    public int BoatsAdded => (int)SumOverLines(static line => line.HasPurchased ? 1 : 0);
    /// <summary>
    /// Asking a bought line whether it is automated looks up its captain through
    /// FindOrCreateCaptain, so this count can add a record to Captains.
    /// </summary>
    public int AutomatedLineCount => (int)SumOverLines(static line => line.IsAutomated ? 1 : 0);
    /// <summary>
    /// True for an empty list, and a line whose milestone table is empty counts as being at its
    /// last level.
    /// </summary>
    public bool HasReachedMaxLevel => Generators.TrueForAll(static line => line.MaxLevelReached);
    public bool HasAutomatedGenerator => Generators.Exists(static line => line.IsAutomated);

    public double BaseFishProductionPerSecond => SumOverLines(static line => line.IsAutomated ? line.BaseProfitPerSecond : 0);
    /// <summary>
    /// BaseProfitPerSecond is 0 for a line not yet bought, so this covers the bought lines, with or
    /// without a captain.
    /// </summary>
    public double BaseFishProductionPerSecondUnautomated => SumOverLines(static line => line.Level > 0 ? line.BaseProfitPerSecond : 0);

    /// <summary>The rate of the first line bought, which stands in for the weakest.</summary>
    public double LowestGeneratorPps => Generators.Find(static line => line.HasPurchased)?.BaseProfitPerSecond ?? 0;

    public double BaseLocationProfitPerSecond => GameStateQuery.LocationBaseProfitPerSecond(LocationId);
    public double ProfitPerSecond => GameStateQuery.LocationProfitPerSecond(LocationId);

    public GeneratorState FindOrCreateGenerator(string generatorId)
    {
        if (generatorsByKey.TryGetValue(generatorId, out var known))
            return known;

        foreach (var saved in Generators)
        {
            if (saved.GeneratorKey == generatorId)
                return generatorsByKey[generatorId] = saved;
        }

        // The line finds its location through LocationId, so the id is set before anyone can read
        // the line. It starts at level 1 and not purchased.
        var line = new GeneratorState(generatorId) { LocationId = LocationId };
        Generators.Add(line);
        return generatorsByKey[generatorId] = line;
    }

    /// <summary>
    /// The number is looked up in the current season's settings, so the result is null when no
    /// season is loaded or none of its lines has that number.
    /// </summary>
    public GeneratorState? FindOrCreateGeneratorByIndex(int index) =>
        GameSettingsManager.CurrentSeasonSettings?.Generators.FirstOrDefault(line => line.Index == index) is { } setting
            ? FindOrCreateGenerator(setting.GeneratorId)
            : null;

    /// <summary>The existing line with that configured number.</summary>
    public GeneratorState? FindGeneratorByIndex(int index)
    {
        foreach (var line in Generators)
        {
            if (line.Index == index)
                return line;
        }

        return null;
    }

    /// <summary>The price of the nearest milestone among the lines whose next level the player can pay for.</summary>
    public double GetCostForCheapestMilestone()
    {
        var cheapest = double.MaxValue;
        foreach (var line in Generators)
        {
            // The test is for one level, while the price is for all levels up to the milestone: a
            // line at level 8 with a milestone at 10 needs cash for level 9 and is priced for two
            // levels. When no line qualifies, the result stays double.MaxValue.
            if (line.HasPurchased && line.GetNextLevelUpgradePrice() <= LocationState.Cash)
                cheapest = Math.Min(cheapest, line.GetNextMilestoneUpgradePrice());
        }

        return cheapest;
    }

    public double SumOverLines(Func<GeneratorState, double> measure)
    {
        var sum = 0d;
        for (var i = 0; i < Generators.Count; i++)
            sum += measure(Generators[i]);
        return sum;
    }

    public CaptainLocationState? FindSeasonCaptain(string? captainId)
    {
        if (captainId is null)
            return null;
        if (captainsByKey.TryGetValue(captainId, out var known))
            return known;

        foreach (var captain in Captains)
        {
            if (captain.CaptainKey == captainId)
                return captainsByKey[captainId] = captain;
        }

        // A miss is not remembered, so a captain added later is found by the next call. Stations
        // ask through this method, and so create no record by asking.
        return null;
    }

    public CaptainLocationState FindOrCreateCaptainByKey(string key)
    {
        if (FindSeasonCaptain(key) is { } placed)
            return placed;

        var captain = new CaptainLocationState(LocationId, key);
        // The list alone is enough here, since the next FindSeasonCaptain finds the record there
        // and remembers it.
        Captains.Add(captain);
        return captain;
    }

    public CaptainLocationState? FindOrCreateCaptain(CaptainSetting? setting) =>
        setting is null ? null : FindOrCreateCaptainByKey(setting.Key);
}
