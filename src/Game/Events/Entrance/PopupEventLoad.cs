/*
 * Loads the destination's skin behind a popup and completes the trip once it is there. Both
 * ShowFor methods and RetryPressed lead to TravelTo, which records the target, shows the loading
 * view and starts Load, whose callback either finishes the travel or offers a retry.
 */
namespace Harborline.Game.Events.Entrance;

/// <summary>Covers every trip into or out of an event while the destination's art loads.</summary>
public sealed class PopupEventLoad : FadingPopup<PopupEventLoad>
{
    public const string Loading = "Loading";
    public const string Retry = "Retry";

    private string targetLocationId = "";

    public required TransformToggle LoadingToggle { get; init; }

    public void ShowForEvent(string eventId) => TravelTo(eventId);

    public void ShowForReturnFromEvent(string locationId) => TravelTo(locationId);

    public void RetryPressed()
    {
        // Local assets are cleared first, so that the retry does not reuse what failed to load.
        RemoteAssetManager.ClearLocalAssets();
        TravelTo(targetLocationId);
    }

    public override void Hide()
    {
        // Closing it after a failure gives the trip up.
        if (!IsFading && LoadingToggle.ActiveContentName == Retry)
            TravelManager.Instance.IsTraveling = false;
        base.Hide();
    }

    private void TravelTo(string locationId)
    {
        targetLocationId = locationId;
        Show();
        ShowView(Loading);
        StopAllRoutines();
        StartRoutine(Load(locationId));
    }

    private IEnumerator<Wait> Load(string locationId)
    {
        yield return Wait.NextFrame;
        LocationSkinManager.LoadForNextLocation(locationId, isLoaded =>
        {
            // StopAllRoutines cannot recall a load already under way, so an answer for an earlier
            // target is dropped here.
            if (!this.IsAlive || locationId != targetLocationId)
                return;
            if (!isLoaded)
            {
                Show();
                ShowView(Retry);
                return;
            }

            TravelManager.Instance.FinishTravelTo(locationId);
            Hide();
        });
    }

    private void ShowView(string name)
    {
        // The popup can be closed by its button only after a failure, not in mid-trip.
        ShowCloseButton = name == Retry;
        LoadingToggle.Show(name);
        GameEvents.Trigger_PopupStateChanged();
    }
}
