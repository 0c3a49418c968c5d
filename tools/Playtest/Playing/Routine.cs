using Harborline.Playtest.Playing.Habits;

namespace Harborline.Playtest.Playing;

/// <summary>When the bot plays: the first two seasons in one sitting, and from then on four short visits a day.</summary>
public sealed class Routine(Bot bot)
{
    private const int LastSeasonInOneSitting = 2;

    private static readonly int[] VisitHours = [8, 13, 18, 22];
    private static readonly TimeSpan UsualVisit = TimeSpan.FromMinutes(5);

    /// <summary>Nobody leaves a harbour that would earn nothing meanwhile, unless it takes this long to staff.</summary>
    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(15);

    private DateTimeOffset cameAt = bot.Game.Time.GetUtcNow();

    public bool IsFirstSitting =>
        GameStateQuery.Instance.HighestUnlockedLocationState?.LocationSetting?.SeasonNumber <= LastSeasonInOneSitting;

    /// <summary>Whether the bot has been in the present harbour for as long as it means to.</summary>
    public bool HasSeenEnough => !IsFirstSitting && Now - cameAt > (GameStateQuery.Instance.BaseProfitPerSecond > 0 ? UsualVisit : LongestVisit);

    /// <summary>Whether this visit has already led into the event, or out of it.</summary>
    public bool HasCrossed { get; private set; }

    private DateTimeOffset Now => bot.Game.Time.GetUtcNow();

    /// <summary>A harbour just arrived at gets a visit's worth of time.</summary>
    public void Arrived() => cameAt = Now;

    public void Crossed() => (cameAt, HasCrossed) = (Now, true);

    /// <summary>By day the game is only minimised; at night it is closed.</summary>
    public void LeaveIfDue()
    {
        if (!HasSeenEnough || (!HasCrossed && PlayEvent.IsOnOffer) || PopupController.Instance.IsPopupVisible || TutorialTurn.Current is not null)
            return;

        bot.Note($"leaves: {Whereabouts.Harbour(bot.Game.State)}");
        var midnight = new DateTimeOffset(Now.Date, TimeSpan.Zero);
        var laterToday = VisitHours.Select(hour => midnight.AddHours(hour)).Where(visit => visit > Now + LongestVisit).ToList();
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
