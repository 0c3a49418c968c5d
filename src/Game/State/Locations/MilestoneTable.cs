namespace Harborline.Game.State.Locations;

/// <summary>Searches of a milestone table by level, in table order. Upgrade buttons ask every frame, so nothing here allocates.</summary>
public static class MilestoneTable
{
    extension(IReadOnlyList<MilestoneSetting> table)
    {
        public MilestoneSetting? FirstAt(int level) => First(table, level, static (row, level) => row == level);
        public MilestoneSetting? FirstAbove(int level) => First(table, level, static (row, level) => row > level);
        public MilestoneSetting? LastUpTo(int level) => Last(table, level, static (row, level) => row <= level);
        public MilestoneSetting? LastFrom(int level) => Last(table, level, static (row, level) => row >= level);
    }

    private static MilestoneSetting? First(IReadOnlyList<MilestoneSetting> table, int level, Func<int, int, bool> matches)
    {
        for (var i = 0; i < table.Count; i++)
        {
            if (matches(table[i].Level, level))
                return table[i];
        }

        return null;
    }

    private static MilestoneSetting? Last(IReadOnlyList<MilestoneSetting> table, int level, Func<int, int, bool> matches)
    {
        for (var i = table.Count - 1; i >= 0; i--)
        {
            if (matches(table[i].Level, level))
                return table[i];
        }

        return null;
    }
}
