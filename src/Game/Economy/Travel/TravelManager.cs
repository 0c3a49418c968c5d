namespace Harborline.Game.Economy.Travel;

/// <summary>The one way in which the current location changes: on to the next season, into an event, and back out of it.</summary>
public sealed partial class TravelManager : BaseGameManager<TravelManager>
{
    /// <summary>True from the start of a journey until the arrival, or until it is given up.</summary>
    public bool IsTraveling { get; set; }
    public bool IsFirstVisit { get; private set; }

    public void TravelTo(string locationId, bool firstVisit = false)
    {
        (IsTraveling, IsFirstVisit) = (true, firstVisit);
        StopAllRoutines();
        StartRoutine(Journey(locationId));
    }

    /// <summary>Leaves an event for the harbour that the player came from.</summary>
    public void TravelToMain()
    {
        (IsTraveling, IsFirstVisit) = (false, false);
        StopAllRoutines();
        if (EventManager.IsCurrentLocationEvent)
            TravelTo(MainlandLocationId);
    }

    /// <summary>Where leaving an event leads: the season that the player came from, or else the highest unlocked one.</summary>
    public string MainlandLocationId =>
        GameState.PreviousLocationId is { Length: > 0 } previous && !EventManager.IsEventId(previous)
            ? previous
            : GameStateQuery.HighestUnlockedLocation;

    private IEnumerator<Wait> Journey(string destination)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => PopupMap.Existing is not null && LocationSkinManager.Existing is not null);
        if (EventManager.IsEventId(destination))
        {
            PopupEventLoad.Instance.ShowForEvent(destination);
        }
        else if (EventManager.IsCurrentLocationEvent)
        {
            PopupEventLoad.Instance.ShowForReturnFromEvent(destination);
        }
        else
        {
            var map = PopupMap.Instance;
            SeasonId.TryParse(destination, out var season);
            map.ShowForSeasonUnlock(season);
            yield return Wait.Until(() => !map.IsFading);
            LocationSkinManager.LoadForNextLocation(destination, isLoaded => StartRoutine(Arrival(map, destination, isLoaded)));
        }
    }

    private IEnumerator<Wait> Arrival(PopupMap map, string destination, bool isLoaded)
    {
        yield return Wait.NextFrame;
        if (isLoaded)
        {
            yield return Wait.Until(() => !map.IsAnimating);

            // A tap on the map's marker may have ended this journey already.
            if (!IsTraveling)
                yield break;
            FinishTravelTo(destination);
            if (IsFirstVisit && GameSettingsManager.CurrentSeasonSettings is { SeasonUnlocks.Count: > 0 })
                PopupSeasonUnlocks.Instance.Show();
        }

        map.Hide();
        yield return Wait.Until(() => !map.IsVisible);
        if (!isLoaded)
        {
            var message = Language.Lookup("travel-error", "There was a problem traveling to {0}.  Try again later.");
            OverlayMessage.Show(message.Replace("{0}", GameSettingsManager.FindLocation(destination)?.Name, StringComparison.Ordinal));
        }

        IsTraveling = false;
    }
}
