/*
 * Binds the shared station popup to the Dispensary, with its own hire popup and toast pictures.
 * The 1x or Max choice is also its own, so changing it here leaves those of the dock and the boats
 * alone.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>Sells the levels of shipping, which let the truck carry more.</summary>
public sealed class PopupShippingDetails : StationUpgradePopup<PopupShippingDetails>
{
    protected override StationState Station => LocationState.Dispensary;
    protected override ManagerRoles Role => ManagerRoles.Shipping;
    protected override IStationHirePopup HirePopup => PopupCaptainAutomateShipping.Instance;

    protected override LevelUpgradeOptions Option
    {
        get => GameState.Options.DispensaryUpgradeOption;
        set => GameState.Options.DispensaryUpgradeOption = value;
    }

    protected override Sprite? ToastIcon(BoosterTypes boost) =>
        AssetManager.FindSprite(
            boost is BoosterTypes.CustomerSpeed or BoosterTypes.CustomerRate ? "Boost-Customer" : "Decoration-Red-Truck");
}
