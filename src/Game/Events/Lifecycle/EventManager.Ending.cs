namespace Harborline.Game.Events.Lifecycle;

// The end of an event. Its rewards belong to the mainland, so everything here first brings the player home.
public sealed partial class EventManager
{
    private bool isPendingEventEnd;

    /// <summary>Presents what the player earned in an ended event, or tells them that it was nothing.</summary>
    public void ShowEventEndFor(EventState ev)
    {
        if (isPendingEventEnd || ev.HasCollectedRewards)
            return;
        isPendingEventEnd = true;
        ReturnToMainland(ev, PresentEnd);
    }

    public void CollectRewardsForEvent(EventState ev)
    {
        if (!ev.HasCollectedRewards)
            ReturnToMainland(ev, Pay);
    }

    private void PresentEnd(EventState ev)
    {
        isPendingEventEnd = false;
        // Leftover pearls are paid by the claim as well, so a player who cleared no goal must still be given the claim for them.
        if (ev.HasEarnedPrizes || ev.GetConvertedPearlCount > 0)
        {
            PopupEventEnd.Instance.ShowForEvent(ev);
            return;
        }

        OverlayMessage.Show(Language.Lookup("event-no-reward", "You did not earn any rewards for this event."));
        Settle(ev);
    }

    private void Pay(EventState ev)
    {
        if (ev.HighestTrophyEarned is not ("" or EventTrophyType.None) and var trophy)
            GameState.FindOrCreateEventCompletedState(ev.Key, trophy);
        Settle(ev);
        PopupCrateOpen.Instance.OpenLootBox(ev.GetEarnedRewardsLootBox());
    }

    private void Settle(EventState ev)
    {
        EventReports.Claimed(ev);
        ev.HasCollectedRewards = true;
        RemoveEventState(ev.Key);
    }

    private void ReturnToMainland(EventState ev, Action<EventState> arrived)
    {
        if (IsCurrentLocationEvent)
            StartRoutine(SailHome(ev, arrived));
        else
            arrived(ev);
    }

    private IEnumerator<Wait> SailHome(EventState ev, Action<EventState> arrived)
    {
        // A trip that is under way may do the job, or may be given up.
        yield return Wait.Until(static () =>
            GameScene.Existing is not null && PopupController.Existing is not null && TravelManager.Existing is { IsTraveling: false });
        if (IsCurrentLocationEvent)
        {
            var previous = GameState.PreviousLocationId;
            var home = string.IsNullOrEmpty(previous) || IsEventId(previous) ? SeasonLocationState.FirstLocationId : previous;
            PopupController.HideAll();
            TravelManager.Instance.TravelTo(home);
        }

        yield return Wait.Until(() => !IsCurrentLocationEvent);
        yield return Wait.NextFrame;
        arrived(ev);
    }
}
