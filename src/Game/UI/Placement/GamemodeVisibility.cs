namespace Harborline.Game.UI.Placement;

/// <summary>Hides its node's children once a popup shows. It never brings them back.</summary>
public sealed class GamemodeVisibility : BaseComponent
{
    public bool HideWhenPopupShowing { get; set; }

    protected override void OnStart() => GameEvents.OnPopupStateChanged += OnPopupStateChanged;

    protected override void OnDestroy() => GameEvents.OnPopupStateChanged -= OnPopupStateChanged;

    private void OnPopupStateChanged()
    {
        if (HideWhenPopupShowing && PopupController.IsPopupVisible)
            Node.SetChildrenActive(false);
    }
}
