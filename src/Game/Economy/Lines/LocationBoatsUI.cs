namespace Harborline.Game.Economy.Lines;

/// <summary>The section of the boat collection that lists one location's boats, under the current location's name.</summary>
public sealed class LocationBoatsUI : BaseComponent
{
    public required PopupCollectionBoatList BoatList { get; init; }
    public UILabel? CurrentBoatsLabel { get; init; }
    public string LocationId { get; set; } = "";

    public void Refresh()
    {
        BoatList.LocationId = LocationId;
        BoatList.Refresh();
    }

    protected override void OnFixedUpdate() => CurrentBoatsLabel?.Show(
        EventManager.CurrentLocationEventSetting?.Name ?? LocationState.LocationSetting?.Name,
        static place => Language.Lookup("location-boats", "{target} Boats").Replace("{target}", place));
}
