/*
 * Turns the booked seasons into a text table, one row for each season and a last row that sums up
 * all of them.
 */
using System.Text;

namespace Harborline.Playtest.Playing.Pace;

public static class PaceTable
{
    public static string Write(IReadOnlyList<SeasonPace> seasons)
    {
        var table = new StringBuilder(Row("season", "play time", "calendar time", "longest wait"));
        foreach (var season in seasons)
            table.Append(Row($"{season.Number}", Span(season.Played), Span(season.Calendar), Span(season.LongestWait)));

        // An empty list gives a zero span here, where Max alone would throw.
        var longestWait = seasons.Select(season => season.LongestWait).DefaultIfEmpty().Max();
        return table.Append(Row("all", Total(season => season.Played), Total(season => season.Calendar), Span(longestWait))).ToString();

        string Total(Func<SeasonPace, TimeSpan> time) => Span(TimeSpan.FromTicks(seasons.Sum(season => time(season).Ticks)));
    }

    private static string Row(string season, string played, string calendar, string wait) =>
        $"{season,-6}{played,12}{calendar,16}{wait,15}\n";

    /// <summary>
    /// Shows two units and cuts off the rest: 26 h 30 m reads "1 d 02 h", and 59.9 seconds read "0
    /// m 59 s".
    /// </summary>
    private static string Span(TimeSpan time) =>
        time.TotalDays >= 1 ? $"{time.Days} d {time:hh} h"
        : time.TotalHours >= 1 ? $"{time.Hours} h {time:mm} m"
        : $"{time.Minutes} m {time:ss} s";
}
