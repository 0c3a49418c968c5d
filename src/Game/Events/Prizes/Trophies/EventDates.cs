using System.Globalization;

namespace Harborline.Game.Events.Prizes.Trophies;

/// <summary>
/// The days on which an event ran. Each theme comes round again every few weeks under the same name, so the trophy room tells one
/// run from another by its dates.
/// </summary>
public static class EventDates
{
    public static string Of(EventSetting? ev)
    {
        if (ev is null)
            return "";

        // The end is the first moment after the event, which belongs to the next day.
        string last = Day(Math.Max(ev.StartTimestamp, ev.EndTimestamp - 1));
        return Language.Lookup("event-dates", "{start} to {end}").Replace("{start}", Day(ev.StartTimestamp)).Replace("{end}", last);
    }

    private static string Day(long stamp)
    {
        var day = TimeManager.EpochToDateTime(stamp);
        return Language.Lookup("date-numeric", "{day}/{month}/{year}")
            .Replace("{day}", day.Day.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{month}", day.Month.ToString("00", CultureInfo.InvariantCulture))
            .Replace("{year}", day.Year.ToString(CultureInfo.InvariantCulture));
    }
}
