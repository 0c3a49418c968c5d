namespace Harborline.Game.Scene.Map;

/// <summary>The world map, on which the player watches the next season unlock and taps it to sail there.</summary>
public sealed partial class PopupMap : FadingPopup<PopupMap>
{
    public const string MapSceneBundleId = "mapcontainer";
    public const string LoadingView = "Loading";
    public const string LoadedView = "Loaded";
    public const string RetryView = "Retry";

    public required TransformToggle LoadingToggle { get; init; }
    public required UILabel ProgressLabel { get; init; }
    public required Node MapContainerRoot { get; init; }

    public MapContainer? MapContainer { get; private set; }

    /// <summary>The season shown as the player's; the one after it is being unlocked.</summary>
    public int DisplayPlayerSeasonNumber { get; private set; }
    public bool IsAnimating { get; private set; }
    public bool IsLoading { get; private set; }

    private int UnlockingSeason => DisplayPlayerSeasonNumber + 1;

    public void ShowForSeasonUnlock(int seasonNumber)
    {
        IsAnimating = true;
        Show();
        DisplayPlayerSeasonNumber = seasonNumber - 1;
        StopAllRoutines();
        StartRoutine(SeasonTransition());
    }

    public void RetryPressed()
    {
        RemoteAssetManager.ClearLocalAssets();
        ShowForSeasonUnlock(UnlockingSeason);
    }

    /// <summary>Only the marker of the season that was just unlocked leads anywhere.</summary>
    public void MarkerClicked(MapLocationMarker marker)
    {
        if (IsFading || IsLoading || marker.SeasonNumber != UnlockingSeason
            || GameSettingsManager.FindLocationBySeasonNumber(UnlockingSeason) is not { } destination)
            return;
        IsLoading = true;
        LocationSkinManager.LoadForNextLocation(destination.LocationId, isLoaded =>
        {
            IsLoading = false;
            if (!isLoaded)
            {
                OfferRetry();
                return;
            }

            TravelManager.Instance.FinishTravelTo(destination.LocationId);
            MapContainer?.HandPoint.Node.SetActive(false);
            Hide();
        });
    }

    protected override void OnHide()
    {
        StopAllRoutines();
        IsAnimating = IsLoading = false;
        DropMap();
    }

    private IEnumerator<Wait> SeasonTransition()
    {
        yield return Wait.For(LoadMapAndShow());
        if (MapContainer is not { } map)
        {
            OfferRetry();
            yield break;
        }

        LoadingToggle.Show(LoadedView);
        // The chart's voyage brings the hand out once the new harbour has opened, never on its lock.
        map.AnimateSeasonUnlock(UnlockingSeason);
        yield return Wait.Until(() => !map.IsAnimating);
        IsAnimating = false;
    }

    private void OfferRetry()
    {
        LoadingToggle.Show(RetryView);
        IsAnimating = false;
    }
}
