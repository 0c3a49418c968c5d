namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>Opens a line's hiring popup from a part of that line, such as its captain.</summary>
public sealed class ShowManagerPopupButton : TouchableObject
{
    public void OnClicked() => Tapped(TouchController.Instance.LastTouch);

    public override void Tapped(Touch touch)
    {
        if (!TouchController.DidScrollLastTouch && Node.GetAbove<BoatComponent>() is { } boat)
            PopupCaptainAutomate.Instance.ShowAutomatePopup(boat);
    }
}
