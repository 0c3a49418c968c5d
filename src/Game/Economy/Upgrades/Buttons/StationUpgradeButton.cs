/*
 * Draws the harbour buttons of the two stations. The base class's late update calls Refresh, which
 * quotes the subclass's Station and gives that one quote to both the toggle and the button's face.
 */
namespace Harborline.Game.Economy.Upgrades.Buttons;

/// <summary>The upgrade button of transport or shipping, under the road.</summary>
public abstract class StationUpgradeButton : StageUpgradeButton
{
    public required TransformToggle MaxedToggle { get; init; }

    /// <summary>
    /// Looked up on each read and not kept, so a refresh quotes the station that LocationState
    /// holds then.
    /// </summary>
    protected abstract StationState Station { get; }

    protected override void Refresh()
    {
        var quote = UpgradeQuote.For(Station, LevelUpgradeOptions.Max);
        MaxedToggle.Show(quote.IsMaxed ? "maxed" : "available");
        Show(quote);
    }
}

public sealed class TransportUpgradeButton : StationUpgradeButton
{
    protected override StationState Station => LocationState.ProcessingRoom;

    public override void TappedFromUI() => PopupTransportDetails.Instance.Show();
}

public sealed class ShippingUpgradeButton : StationUpgradeButton
{
    protected override StationState Station => LocationState.Dispensary;

    public override void TappedFromUI() => PopupShippingDetails.Instance.Show();
}
