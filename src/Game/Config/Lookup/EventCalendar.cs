namespace Harborline.Game.Config.Lookup;

/// <summary>
/// The configured events, which run years ahead, arranged so that a question asked every frame costs the same however
/// many there are. What is live and what is announced only changes at known moments, so the rows are walked once per moment.
/// </summary>
public sealed class EventCalendar
{
    // A move lasts for the run, so the calendar of a reloaded document starts those events where they were moved to.
    private static readonly Dictionary<string, long> MovedStarts = [];

    private readonly IReadOnlyList<EventSetting> events;
    private readonly Dictionary<string, EventSetting> byKey = [];
    private readonly HashSet<string> balanceKeys = [];
    private readonly List<EventSetting> live = [];
    private EventSetting? announced;

    // The answers above hold for this notice period, from the first of these seconds up to but not including the second.
    private long notice;
    private long validFrom;
    private long validUntil;

    public EventCalendar(IReadOnlyList<EventSetting> events)
    {
        this.events = events;
        foreach (var row in events)
        {
            byKey.TryAdd(row.Key, row);
            balanceKeys.Add(row.BalanceKey);
        }

        foreach (var (key, start) in MovedStarts)
            byKey.GetValueOrDefault(key)?.StartTimestamp = start;
    }

    /// <summary>A new run of the game starts every event where its configuration says.</summary>
    public static void ForgetMovedStarts() => MovedStarts.Clear();

    public EventSetting? Find(string key) => byKey.GetValueOrDefault(key);

    public bool IsBalanceKey(string id) => balanceKeys.Contains(id);

    /// <summary>The events running at <paramref name="now"/>, in configuration order. The list is reused.</summary>
    public IReadOnlyList<EventSetting> LiveAt(long now)
    {
        MoveTo(now, notice);
        return live;
    }

    /// <summary>The first event with a length in days that starts within <paramref name="noticeSeconds"/>.</summary>
    public EventSetting? AnnouncedAt(long now, long noticeSeconds)
    {
        MoveTo(now, noticeSeconds);
        return announced;
    }

    /// <summary>Moves an event's start for the rest of the run.</summary>
    public void Reschedule(EventSetting setting, long startTimestamp)
    {
        MovedStarts[setting.Key] = setting.StartTimestamp = startTimestamp;
        validUntil = validFrom;
    }

    private void MoveTo(long now, long noticeSeconds)
    {
        if (noticeSeconds == notice && validFrom <= now && now < validUntil)
            return;

        (notice, validFrom, validUntil) = (noticeSeconds, long.MinValue, long.MaxValue);
        live.Clear();
        announced = null;
        for (var i = 0; i < events.Count; i++)
        {
            var row = events[i];
            var (start, end) = (row.StartTimestamp, row.EndTimestamp);
            if (start <= now && now <= end)
                live.Add(row);
            if (now < start && row.DurationSeconds > 0 && start - now <= notice)
                announced ??= row;

            ChangesAt(start - notice);
            ChangesAt(start);
            ChangesAt(end + 1);
        }

        void ChangesAt(long moment)
        {
            if (moment <= now)
                validFrom = Math.Max(validFrom, moment);
            else
                validUntil = Math.Min(validUntil, moment);
        }
    }
}
