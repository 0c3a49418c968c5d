namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>Opens a line's hiring popup from any part of that line, unless the touch was a scroll.</summary>
public sealed class ShowManagerPopupButton : TouchableObject
{
    public void OnClicked() => Tapped(TouchController.Instance.LastTouch);

    public override void Tapped(Touch touch)
    {
        if (!TouchController.DidScrollLastTouch && Node.GetAbove<BoatComponent>() is { } boat)
            PopupCaptainAutomate.Instance.ShowAutomatePopup(boat);
    }
}
