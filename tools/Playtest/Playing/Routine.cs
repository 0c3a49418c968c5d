using Harborline.Playtest.Playing.Habits;

namespace Harborline.Playtest.Playing;

/// <summary>When the bot plays: the first two seasons in one sitting, and from then on four short visits a day.</summary>
public sealed class Routine(Bot bot)
{
    private const int LastSeasonInOneSitting = 2;

    private static readonly int[] VisitHours = [8, 13, 18, 22];
    private static readonly TimeSpan SeasonStay = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan EventStay = TimeSpan.FromMinutes(2);

    /// <summary>Nobody leaves a harbour that would earn nothing meanwhile, unless it takes this long to staff.</summary>
    private static readonly TimeSpan LongestStay = TimeSpan.FromMinutes(15);

    private DateTimeOffset cameAt = bot.Game.Time.GetUtcNow();
    private string harbourId = bot.Game.State.CurrentLocationId;

    public bool IsFirstSitting =>
        GameStateQuery.Instance.HighestUnlockedLocationState?.LocationSetting?.SeasonNumber <= LastSeasonInOneSitting;

    /// <summary>Whether the bot has been in the present harbour for as long as it means to.</summary>
    public bool HasSeenEnough => !IsFirstSitting && Now - cameAt > Stay;

    /// <summary>Whether this visit has already led into the event, or out of it.</summary>
    public bool HasCrossed { get; private set; }

    private DateTimeOffset Now => bot.Game.Time.GetUtcNow();

    private TimeSpan Stay =>
        GameStateQuery.Instance.BaseProfitPerSecond <= 0 ? LongestStay : EventManager.IsEventId(harbourId) ? EventStay : SeasonStay;

    /// <summary>Begins the stay afresh in a harbour just arrived at.</summary>
    public void LookAround()
    {
        var here = bot.Game.State.CurrentLocationId;
        if (here == harbourId)
            return;

        HasCrossed |= EventManager.IsEventId(here) != EventManager.IsEventId(harbourId);
        (harbourId, cameAt) = (here, Now);
    }

    /// <summary>By day the game is only minimised; at night it is closed.</summary>
    public void LeaveIfDue()
    {
        if (!HasSeenEnough || (!HasCrossed && PlayEvent.IsOnOffer) || PopupController.Instance.IsPopupVisible
            || TutorialTurn.Current is not null || TravelManager.Instance.IsTraveling)
            return;

        bot.Note($"leaves: {Whereabouts.Harbour(bot.Game.State)}");
        var midnight = new DateTimeOffset(Now.Date, TimeSpan.Zero);
        var laterToday = VisitHours.Select(hour => midnight.AddHours(hour)).Where(visit => visit > Now + LongestStay).ToList();
        bot.Pace.Absent(() =>
        {
            if (laterToday is [var next, ..])
                bot.Game.Away(next - Now);
            else
                bot.Game.Restart(midnight.AddDays(1).AddHours(VisitHours[0]) - Now);
        });
        (cameAt, HasCrossed) = (Now, false);
    }
}
