namespace Harborline.Game.Economy.Bins;

/// <summary>An amount of one kind of fish, which is known by its picture.</summary>
public readonly record struct TrackedFillStat(Sprite? Key, double Value);

/// <summary>How much of each kind of fish has gone into a bin.</summary>
public sealed class TrackedFillValues
{
    private readonly List<TrackedFillStat> stats = [];

    public bool CombineStatsByKey { get; init; } = true;

    public IReadOnlyList<TrackedFillStat> Stats => stats;

    public double TotalProduction => stats.Sum(static stat => stat.Value);

    public void AddTrackedValue(Sprite? key, double value)
    {
        if (!(value > 0))
            return;

        int index = CombineStatsByKey ? stats.FindIndex(stat => stat.Key == key) : -1;
        if (index < 0)
            stats.Add(new TrackedFillStat(key, value));
        else
            stats[index] = new TrackedFillStat(key, stats[index].Value + value);
    }

    public void AddTrackedValues(TrackedFillValues other)
    {
        foreach (var (key, value) in other.stats)
            AddTrackedValue(key, value);
    }

    public void Clear() => stats.Clear();
}
