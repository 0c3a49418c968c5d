namespace Harborline.Game.UI.Popups;

/// <summary>Makes the button on its node hide the top popup.</summary>
public sealed class HidePopupButton : BaseComponent
{
    public void OnButtonClicked() => PopupController.TopMostPopup?.Hide();

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnButtonClicked;
}
