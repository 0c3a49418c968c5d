/*
 * Opens the details of a station's captain from a tap on the UI. The base class makes the checks,
 * and each subclass reads the captain from its own station's singleton at the moment of the tap,
 * so the card shown is that of the present captain.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>The button over a station's captain, which opens their card.</summary>
public abstract class CaptainTouchablePopupButton : TouchableObject
{
    protected abstract CaptainState? Card { get; }

    public void TappedFromUI()
    {
        // A touch that scrolled is ignored, and so is a tap while the captain or their setting is
        // null.
        if (!TouchController.DidScrollLastTouch && Card?.CaptainSetting is { } captain)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
    }
}

public sealed class TransportCaptainTouchablePopupButton : CaptainTouchablePopupButton
{
    protected override CaptainState? Card => TransportController.Instance.CaptainState;
}

public sealed class ShippingCaptainTouchablePopupButton : CaptainTouchablePopupButton
{
    protected override CaptainState? Card => ShippingController.Instance.CaptainState;
}
