/*
 * Lists the reminders that would come true while the player is away, from crate timers, boosts,
 * the daily reward, boat costs and events. All joins the results of one method per subject, and
 * those methods only read the game's state, so a plan can be made without changing anything.
 * Delays are in seconds from now. NotificationManager makes a new plan whenever it schedules,
 * after cancelling the reminders of the last one.
 */
namespace Harborline.Game.Online.Reminders;

/// <summary>
/// NotificationManager drops a reminder whose Seconds exceed int.MaxValue and cuts off the fraction
/// of the rest, so an endless wait may be passed here.
/// </summary>
public sealed record Reminder(double Seconds, string Text, string? Title = null, int BadgeCountDelta = 0);

/// <summary>Works out what will become ready if the player leaves now, and when.</summary>
public sealed class ReminderPlan : BaseNonComponent
{
    private const double Day = TimeSpan.SecondsPerDay;
    private const double ShortestCrateWait = 60;
    private const double ForgottenCrateDelay = 5;
    /// <summary>
    /// This is 200 seconds short of a full day of 86400.
    /// </summary>
    private const double DailyRewardWait = 86200;

    private static GlobalAdBoostManager Boosts => GlobalAdBoostManager.Instance;

    /// <summary>
    /// The spreads run the iterators to their end at once, so the plan reflects the state at the
    /// moment of the call.
    /// </summary>
    public IEnumerable<Reminder> All() =>
        [.. FreeCrates(), .. ProfitBoost(), .. DailyReward(), .. NextBoat(), .. RunningEvent(), .. ComingEvent()];

    private IEnumerable<Reminder> FreeCrates()
    {
        double main = TimerManager.GetTimeLeft(GameState.FreeCrateTimerId);
        double ofEvent = TimerManager.GetTimeLeft(GameState.FreeEventCrateTimerId);
        // The main crate comes first, and the event crate gets its "ready" reminder only when the
        // main one has 60 seconds or less to go. With 3600 and 7200 left, only the main crate is
        // announced, at 3600; with 0 and 7200, the event crate is, at 7200.
        if (main > ShortestCrateWait)
        {
            yield return Crate(main, Language.Lookup("pn-free-crate", "Free {crate} is ready to open!"));
        }
        else if (ofEvent > ShortestCrateWait && EventManager.ActivePlayerEvent is { } active)
        {
            yield return Crate(ofEvent, Language.Lookup("pn-free-event-crate", "Your Free {crate} is ready to open in {event}!"),
                active.EventSetting);
        }

        // A crate counts as forgotten only when its timer has run out, so one with 30 seconds left
        // gets neither this reminder nor the "ready" one. The place where the player is decides
        // which of the two crates can be forgotten.
        if (main <= 0 && !EventManager.IsCurrentLocationEvent && GameState.SeasonNumber >= DefaultSettings.FreeCrateSeasonUnlock)
            yield return Crate(ForgottenCrateDelay, Language.Lookup("pn-free-crate-active", "You forgot to collect your free {crate}!"));

        if (ofEvent <= 0 && EventManager.IsCurrentLocationEvent)
        {
            string text = Language.Lookup("pn-free-event-crate-active", "You forgot to collect your free {event} {crate}!");
            yield return Crate(ForgottenCrateDelay, text, EventManager.CurrentLocationEventSetting);
        }
    }

    private static Reminder Crate(double seconds, string text, EventSetting? during = null)
    {
        string crate = CrateSettingsQuery.GetName(CrateSettingsQuery.CurrentFreeCrateType);
        string title = Language.Lookup("pn-free-crate-title", "Free {crate}").Replace("{crate}", crate);
        // Without an event the name is null, and Replace then just removes "{event}".
        return new Reminder(seconds, text.Replace("{crate}", crate).Replace("{event}", during?.Name), title, BadgeCountDelta: 1);
    }

    private static IEnumerable<Reminder> ProfitBoost()
    {
        string location = GameState.CurrentLocationId;
        if (Boosts.LocationBoostTimeRemaining(location) is > 0 and var left)
        {
            string text = Language.Lookup("pn-adboost-expire", "Your {value}x Profit bonus expired!");
            yield return new Reminder(left, text.Replace("{value}", $"{Boosts.ActiveProfitMultiplier(location)}"));
        }
    }

    private static IEnumerable<Reminder> DailyReward()
    {
        // Collected at 1000000 and left at 1050000, the reward is due in 1000000 + 86200 - 1050000
        // = 36200 seconds.
        double left = GameState.LastDailyRewardCollectTime + DailyRewardWait - TimeManager.Time;
        if (PopupDailyRewards.Existing is { RewardsList.PendingReward: not null } && left > 0)
        {
            yield return new Reminder(left,
                Language.Lookup("pn-daily-reward-ready", "Your daily reward is ready! Play now to collect your free reward."));
        }
    }

    private IEnumerable<Reminder> NextBoat()
    {
        // Finds the cheapest boat not yet bought. MinBy passes over missing settings while any
        // line has a cost, and gives null when there is no line left.
        var next = LocationState.Generators.Where(line => !line.HasPurchased)
            .Select(line => line.GeneratorSetting).MinBy(line => line?.Cost);
        // There is no moment to announce when nothing is left to buy, when nothing is being
        // earned, or when the cash is already enough.
        if (next is null || GameStateQuery.ProfitPerSecond <= 0 || next.Cost <= LocationState.Cash)
            yield break;

        if (TimeToEarnQuery.SecondsToEarn(next.Cost - LocationState.Cash) is > 0 and var seconds)
        {
            string text = Language.Lookup("ln-boat-unlock", "Your next boat, {target}, is ready to unlock!");
            yield return new Reminder(seconds, text.Replace("{target}", next.BoatSetting?.Name));
        }
    }

    private static IEnumerable<Reminder> RunningEvent()
    {
        if (EventManager.ActivePlayerEvent is not { } active)
            yield break;

        string? name = active.EventSetting?.Name;
        if (Boosts.LocationBoostTimeRemaining(active.Key) is > 0 and var left
            && Boosts.ActiveProfitMultiplier(active.Key) is > 1 and var multiplier)
        {
            // Here "{0}" is the multiplier and "{1}" the event's name, while in the other event
            // texts "{0}" is the name; translations depend on this order.
            yield return Filled(left, Language.Lookup("event-multiplier-expired", "Your Profit bonus has expired!"), $"{multiplier}", name);
        }

        // With 100000 seconds left, the warning comes after 13600 and the end after 100000; with a
        // day or less left, only the end is announced.
        if (active.TimeRemaining > Day)
            yield return Filled(active.TimeRemaining - Day, Language.Lookup("event-ends-24hours", "The Event ends in 24 hours!"), name);
        if (active.TimeRemaining > 0)
            yield return Filled(active.TimeRemaining, Language.Lookup("event-ended", "The Event has ended! Collect your rewards."), name);
    }

    private static IEnumerable<Reminder> ComingEvent()
    {
        if (EventManager.NextAvailableEvent is not { } next)
            yield break;

        long left = next.StartTimestamp - TimeManager.Time;
        // An event 172800 seconds off is announced at 86400 and again at its start; one that is an
        // hour off, only at its start.
        if (left > Day)
        {
            string text = Language.Lookup("event-begins-24hours", "The Event will begin in 24 hours! Are you ready?");
            yield return Filled(left - Day, text, next.Name);
        }

        yield return Filled(left, Language.Lookup("event-started", "The Event has begun! Get started now."), next.Name);
    }

    /// <summary>Replaces rather than formats, so that a stray brace in a translation cannot stop the game from pausing.</summary>
    private static Reminder Filled(double seconds, string text, string? first, string? second = null) =>
        new(seconds, text.Replace("{0}", first).Replace("{1}", second));
}
