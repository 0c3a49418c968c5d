using System.Globalization;

namespace Harborline.Game.Core.Text;

/// <summary>The three ways to write a duration. An empty one is the empty text in all of them.</summary>
public static class BrevantoTimespanExtensions
{
    private const double UnitShownBelowSeconds = 6;

    private static readonly Unit Days = new("d", "day", "days", "Day", "Days");
    private static readonly Unit Hours = new("h", "hour", "hours", "Hour", "Hours");
    private static readonly Unit Minutes = new("m", "minute", "minutes", "Minute", "Minutes");
    private static readonly Unit Seconds = new("s", "second", "seconds", "Second", "Seconds");

    /// <summary>"1d 2h 3m", with each unit's short form in the player's language, as French writes "1j 2h 3min".</summary>
    public static string ToReadableString(this TimeSpan t, int maxParts = 2) =>
        Join(t, maxParts, static (count, unit) => $"{count}{unit.Short}");

    /// <summary>"1 Day 2 Hours", in the player's language. A number never breaks away from its unit.</summary>
    public static string ToReadableStringLong(this TimeSpan t, int maxParts = 2) => Join(t, maxParts, static (count, unit) =>
        $"{count}\u00a0{Language.LookupPlural(unit.Key, unit.PluralKey, count, unit.Word, unit.PluralWord)}");

    /// <summary>"2:05:09".</summary>
    public static string ToDigitalString(this TimeSpan t)
    {
        var hours = t.Hours + Math.Max(t.Days, 0) * 24;
        List<string> parts = [];
        if (hours > 0)
            parts.Add($"{hours}");
        if (t.Minutes > 0 || hours > 0)
            parts.Add($"{t.Minutes:00}");
        if (t.Seconds > 0 || t.Minutes > 0)
            parts.Add($"{t.Seconds:00}{(t.TotalSeconds < UnitShownBelowSeconds ? Seconds.Letter : "")}");
        return string.Join(':', parts);
    }

    private static string Join(TimeSpan t, int maxParts, Func<int, Unit, string> write)
    {
        List<string> parts = t.Days >= 1 ? [write(t.Days, Days)] : [];
        foreach (var (count, unit) in (ReadOnlySpan<(int, Unit)>)[(t.Hours, Hours), (t.Minutes, Minutes), (t.Seconds, Seconds)])
        {
            if (count > 0 && parts.Count < maxParts)
                parts.Add(write(count, unit));
        }

        return parts.Count == 0 && t.Milliseconds > 0
            ? (t.Milliseconds / 1000.0).ToString("F1", CultureInfo.InvariantCulture) + Seconds.Short
            : string.Join(' ', parts);
    }

    private sealed record Unit(string Letter, string Key, string PluralKey, string Word, string PluralWord)
    {
        public string Short => Language.Lookup($"{Key}-short", Letter);
    }
}
