/*
 * Moves the captains of the current location through their boost timers, and at the start corrects
 * the cards of captains placed at unlocked locations outside events. OnUpdate first sorts finished
 * timers into two lists and then works through them: a finished boost starts the cooldown, and a
 * finished cooldown clears both timers. The lists are fields that each pass clears and fills
 * again.
 */
namespace Harborline.Game.Economy.Captains.Boosts;

/// <summary>Takes the timed boosts of the captains here from running to cooling down to ready.</summary>
public sealed class CaptainStateController : BaseGameManager<CaptainStateController>
{
    private readonly List<CaptainLocationState> expiredManagers = [];
    private readonly List<CaptainLocationState> cooldownFinishedManagers = [];

    protected override void OnStart()
    {
        if (!GameStateManager.HasState || GameStateQuery.Existing is null)
            return;
        foreach (var location in GameStateQuery.AllUnlockedNonEventLocations)
        {
            foreach (var placed in location.Captains)
                Reconcile(placed, location.LocationId);
        }
    }

    protected override void OnUpdate()
    {
        if (!GameStateManager.HasState)
            return;

        // Listeners may place more captains, so nothing is raised while the list is walked.
        expiredManagers.Clear();
        cooldownFinishedManagers.Clear();
        foreach (var placed in LocationState.Captains)
        {
            // A captain enters at most one list in a pass, and a finished boost goes before a
            // finished cooldown.
            if (TimerManager.HasFinished(placed.ActiveTimerId, defaultValue: false))
                expiredManagers.Add(placed);
            else if (TimerManager.HasFinished(placed.CooldownTimerId, defaultValue: false))
                cooldownFinishedManagers.Add(placed);
        }

        foreach (var placed in expiredManagers)
        {
            // The time since the boost ended is taken off the cooldown: 30 seconds over with a
            // cooldown of 100 leaves 70. It has to be read before the timer is removed.
            var overrun = Math.Abs(TimerManager.GetTimeLeft(placed.ActiveTimerId));
            TimerManager.RemoveTimer(placed.ActiveTimerId);
            TimerManager.SetTimeLeft(placed.CooldownTimerId, placed.Cooldown - overrun);
            GameEvents.Trigger_ManagerDeactivated(placed);
        }

        foreach (var placed in cooldownFinishedManagers)
        {
            TimerManager.RemoveTimer(placed.CooldownTimerId);
            TimerManager.RemoveTimer(placed.ActiveTimerId);
        }
    }

    /// <summary>Nobody who is at work somewhere may be locked.</summary>
    private static void Reconcile(CaptainLocationState placed, string locationId)
    {
        // Goes on only with a card that is still locked and has a setting; a missing card returns
        // here too.
        if (GameState.FindOrCreateCaptainState(placed.CaptainKey, locationId)
            is not { IsUnlocked: false, CaptainSetting: { } setting } card)
            return;
        // A hired captain gets level 1 and one activation. Any other is raised to the start level
        // and never lowered.
        if (placed.WasHired)
            (card.Level, card.ActivatedCount) = (1, 1);
        else
            card.Level = Math.Max(card.Level, setting.StartLevel);
    }
}
