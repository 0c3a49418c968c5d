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

        /// <summary>The level brought down to the table's last milestone, which no upgrade passes; as it is without a table.</summary>
        public int Cut(int level)
        {
            var top = int.MinValue;
            for (var i = 0; i < table.Count; i++)
                top = Math.Max(top, table[i].Level);
            return table.Count == 0 ? level : Math.Min(level, top);
        }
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
