namespace Harborline.Content.Events;

/// <summary>
/// One event a week, Monday to Monday, with the themes in turn. A player's unclaimed rewards are deleted with their event's row,
/// so the first day must never move, and a new theme must not change the weeks that are past.
/// </summary>
public static class EventCalendarTable
{
    public const int Years = 15;
    public const int DaysPerEvent = 7;

    private const float PearlsPerLeftover = 0.25f;

    public static DateTimeOffset FirstDay { get; } = new(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public static List<EventSetting> Rows
    {
        get
        {
            var weeks = (FirstDay.AddYears(Years) - FirstDay).Days / DaysPerEvent + 1;
            var mondays = Enumerable.Range(0, weeks).Select(week => FirstDay.AddDays(week * DaysPerEvent));
            return [.. mondays.Select(day => Row(ThemeAt(day), day))];
        }
    }

    public static EventTheme ThemeAt(DateTimeOffset time) =>
        EventThemeTable.All[(time - FirstDay).Days / DaysPerEvent % EventThemeTable.All.Count];

    /// <summary>The game looks up an event's description by the event's key; each run gets a copy of its theme's.</summary>
    public static IEnumerable<LabelSetting> Descriptions(IEnumerable<EventSetting> events, IEnumerable<LabelSetting> labels)
    {
        var byKey = labels.ToLookup(label => label.Key);
        return events.SelectMany(run => byKey[$"{run.BalanceKey}-description"], (run, label) =>
            LabelSheets.Label($"{run.Key}-description", label.Body_En, label.Body_Fr, label.Body_It, label.Body_De, label.Body_Es));
    }

    private static EventSetting Row(EventTheme theme, DateTimeOffset start) => theme.Harbor.Describe(new EventSetting
    {
        Key = $"event-{start:yyyyMMdd}",
        Name = theme.Name,
        StartTimestamp = start.ToUnixTimeSeconds(),
        DurationDays = DaysPerEvent,
        TutorialCaptainId = theme.Deck.Captains[0].Key,
        TradeCharacterPrefabName = theme.TraderFigure,
        EventSkinId = theme.Skin,
        BalanceKey = theme.BalanceKey,
        EventGoalGroup = theme.Goals.Group,
        EventRewardGroup = theme.BalanceKey,
        EventOfferGroup = theme.BalanceKey,
        LeaderboardRewardGroup = EventRewardTable.TournamentGroup,
        AdBonusMultiplier = EventTheme.AdMultiplier,
        PearlConversionRate = PearlsPerLeftover,
        GemToPearlConverstionRate = StoreTable.PearlsPerGem,
    });
}
