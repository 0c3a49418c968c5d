using System.Globalization;

namespace Harborline.Game.Economy.Upgrades;

/// <summary>The wording of levels, prices and gains.</summary>
public static class UpgradeText
{
    private const double SmallestGain = 0.001;
    private const double LeastWholeGain = 100;

    public static string Level(int level) => Numbered("upgrade-level", "Lvl {count}", level);

    public static string LevelsOffered(int levels) => levels > 0 ? Numbered("upgrade-levels", "Lvl +{count}", levels) : "";

    /// <summary>
    /// How many levels a purchase buys. English counts them as "x2", where the other languages keep that sign for what multiplies,
    /// and count levels in words.
    /// </summary>
    public static string Purchase(int levels) =>
        Language.LookupCount("upgrade-count", levels, "Upgrade <color=green>x{count}</color>", "Upgrade <color=green>x{count}</color>");

    public static string NextMilestone(MilestoneSetting? next, ManagerRoles role) => next is null
        ? Language.Lookup("upgrade-no-milestone", "MAX LEVEL REACHED")
        : Numbered("upgrade-next-milestone", "{boost} at level {count}", next.Level).Replace("{boost}", next.Boost.ToReadable(role));

    /// <summary>A figure and, in green, what the purchase would add to it.</summary>
    public static string Stat(double now, double after)
    {
        double gain = after - now;
        string written = gain >= LeastWholeGain ? gain.Readable(1) : NumberFormat.WithDecimalSign(gain.ToString("N1", CultureInfo.InvariantCulture));
        return Math.Abs(gain) > SmallestGain ? WithGain(now.Readable(1), written) : now.Readable(1);
    }

    public static string WholeStat(int now, int after) => after == now ? $"{now}" : WithGain($"{now}", $"{after - now}");

    private static string WithGain(string figure, string gain) => $"{figure} <color=green>(+{gain})</color>";

    private static string Numbered(string key, string text, int count) => Language.Lookup(key, text).Replace("{count}", $"{count}");
}
