namespace Harborline.Content.Harbors;

/// <summary>
/// The milestones of lines and stations. The first row is at level 1 and boosts nothing, the last is the level cap, and the
/// pearls written on a row are paid on reaching the next.
/// </summary>
public static class MilestoneLadder
{
    /// <summary>The level that the first tutorials lead the player to.</summary>
    public const int First = 10;

    public const int Spacing = 25;

    private const float Boost = 2;
    private const int FasterCatchLevel = 75;
    private const int StationPearls = 4;

    private static readonly int[] LineLevels = [1, First, 25, 50, FasterCatchLevel, 100, 150, 200];

    /// <summary>What a station's milestones add to its output, spread evenly over its levels.</summary>
    public static double GrowthPerLevel => Math.Pow(Boost, 1.0 / Spacing);

    public static IEnumerable<MilestoneSetting> ForLine(string lineId, int index) => LineLevels.Select((level, i) =>
    {
        var row = level == FasterCatchLevel
            ? Row($"{lineId}-{level}", level, BoosterTypes.Duration, 1 / Boost, index + i + 1)
            : Row($"{lineId}-{level}", level, BoosterTypes.Profit, Boost, index + i + 1);
        row.GeneratorId = lineId;
        return row;
    });

    public static List<MilestoneSetting> ForStation(string locationId, BoosterTypes type, int cap)
    {
        int[] levels = [1, First, .. Enumerable.Range(1, cap / Spacing + 1).Select(step => step * Spacing)];
        return [.. levels.Select((level, i) => Row(locationId, level, type, Boost, StationPearls + i / 2))];
    }

    private static MilestoneSetting Row(string key, int level, BoosterTypes type, float effect, int pearls) => new()
    {
        Key = key,
        Level = level,
        BoosterType = level == 1 ? BoosterTypes.None : type,
        BoosterValue = level == 1 ? 0 : effect,
        DropType = MilestoneDropType.Pearls,
        DropValue = $"{pearls}",
    };
}
