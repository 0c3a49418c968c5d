namespace Harborline.Game.UI.Controls;

/// <summary>Catches a tap beside a popup and closes them all.</summary>
public sealed class DeselectObjectButton : BaseComponent
{
    public void ButtonClicked() => PopupController.HideAll();
}
