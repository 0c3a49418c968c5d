/*
 * Supplies the state, the captain's key and the popups that StationController asks for, and holds
 * the station's truck. From OnStart to OnDestroy it listens for the coming change of location, to
 * notify the truck and take the captain away.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>The road to the market, with its truck and its captain.</summary>
public sealed class ShippingController : StationController<ShippingController>
{
    public required TruckController Truck { get; init; }

    protected override StationState Station => LocationState.Dispensary;

    protected override string? CaptainKey => GameSettingsManager.CurrentSeasonSettings?.ShippingCaptainKey;

    public void OnBeforeLocationChange()
    {
        Truck.OnLocationChange();
        // Refresh adds a captain only while none is remembered, so without this the old figure
        // would stay on at the new location.
        RemoveCaptain();
    }

    protected override void ShowUpgradePopup() => PopupShippingDetails.Instance.Show();

    protected override void ShowAutomatePopup() => PopupCaptainAutomateShipping.Instance.Show();

    protected override void OnStart()
    {
        base.OnStart();
        GameEvents.OnBeforeLocationChange += OnBeforeLocationChange;
    }

    /// <summary>
    /// Without this the event would keep the destroyed controller in memory and go on calling it.
    /// </summary>
    protected override void OnDestroy() => GameEvents.OnBeforeLocationChange -= OnBeforeLocationChange;
}
