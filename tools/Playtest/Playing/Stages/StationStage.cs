/*
 * Presents the harbour's two stations, transport and shipping, as stages. The base class draws
 * automation, terms and quotes from the station state handed to it, and the two subclasses add the
 * role, the buttons and the popups. Stage.All builds new objects on each call, so nothing can be
 * remembered in them from one call to the next.
 */
namespace Harborline.Playtest.Playing.Stages;

public abstract class StationStage(StationState station, string levelGoal) : Stage
{
    public override bool IsAutomated => station.IsAutomated;

    /// <summary>
    /// Without terms there is neither a captain nor a price to go by, so the run ends in a fault.
    /// Wishes.BigPurchases asks only stages that are not automated yet.
    /// </summary>
    public override AutomationTerms Terms => station.CurrentTerms ?? throw new PlaytestException("This harbour has no setting.");

    public override UpgradeQuote Quote(LevelUpgradeOptions option) => UpgradeQuote.For(station, option);

    /// <summary>
    /// The type alone settles it, as each kind of station has its own level goal; a line has to
    /// compare the goal's target too.
    /// </summary>
    public override bool IsNamedBy(GoalState goal) => goal.GoalType == levelGoal;
}

public sealed class TransportStage(StationState station) : StationStage(station, GoalTypes.HaveTransportLevel)
{
    public override ManagerRoles Role => ManagerRoles.Transport;

    public override Node HireButton => TransportController.Instance.AutomateButtonRoot;

    public override IPopup HirePopup => PopupCaptainAutomateTransport.Instance;

    public override Target UpgradeButton => nameof(TransportUpgradeButton);

    public override IPopup UpgradePopup => PopupTransportDetails.Instance;

    public override UpgradeControls Controls => PopupTransportDetails.Instance.Controls;

    public override bool BuysMax => PopupTransportDetails.Instance.IsMaxToggleOn;
}

public sealed class ShippingStage(StationState station) : StationStage(station, GoalTypes.HaveShippingLevel)
{
    public override ManagerRoles Role => ManagerRoles.Shipping;

    public override Node HireButton => ShippingController.Instance.AutomateButtonRoot;

    public override IPopup HirePopup => PopupCaptainAutomateShipping.Instance;

    public override Target UpgradeButton => nameof(ShippingUpgradeButton);

    public override IPopup UpgradePopup => PopupShippingDetails.Instance;

    public override UpgradeControls Controls => PopupShippingDetails.Instance.Controls;

    public override bool BuysMax => PopupShippingDetails.Instance.IsMaxToggleOn;
}
