/*
 * Act taps the button that enters or leaves the event, and React answers the popup that follows
 * and waits out the loading. Bot.Day tells whether the visit has lasted long enough and whether
 * the crossing is already made.
 */
namespace Harborline.Playtest.Playing.Habits;

/// <summary>Once a visit, crosses between the season's harbour and the week's event, where all other habits go on as ever.</summary>
public sealed class PlayEvent(Bot bot) : Habit(bot)
{
    /// <summary>Whether there is another harbour to cross to.</summary>
    public static bool IsOnOffer => EventManager.Instance is { IsCurrentLocationEvent: true }
        or { IsPlayerEligible: true, IsIslandActive: true } and ({ ActivePlayerEvent: not null } or { FirstOpenEvent: not null });

    private bool WantsToCross => Bot.Day is { HasSeenEnough: true, HasCrossed: false } && IsOnOffer;

    public override void Act()
    {
        if (WantsToCross)
            Finger.Tap(Harbour.IsEventLocation ? LiveEvents.ExitButton : LiveEvents.EnterButton);
    }

    /// <summary>
    /// Outside a wanted crossing the begin and leave popups get false, which leaves them to
    /// ClearPopups, the last in the bot's list.
    /// </summary>
    public override bool React()
    {
        if (TopPopup is PopupEventLoad)
        {
            Game.WaitForArrival();
            return true;
        }

        return TopPopup switch
        {
            PopupEventBegin when WantsToCross => Finger.Tap("PopupEventBegin > Join"),
            PopupLeaveEvent when WantsToCross => Finger.Tap("PopupLeaveEvent > Leave"),
            PopupEventEnd => Claim(),
            _ => false,
        };
    }

    private bool Claim()
    {
        var ended = PopupEventEnd.Instance.EventState;
        // Counts the targets that the earnings have reached: with targets of 10, 100 and 1,000,
        // earnings of 100 give 2. Without an event state the number in the note stays blank.
        var prizes = ended?.RewardSettings.Count(prize => prize.GoalTargetDouble <= ended.LocationState.LifeTimeEarning);
        Bot.Note($"event over: {prizes} prizes");
        return Finger.Tap("PopupEventEnd > Claim");
    }
}
