namespace Harborline.Game.UI.Popups;

/// <summary>The one close button, which rides on the corner of whichever popup is on top.</summary>
public sealed class SharedPopupCloseButton : BaseComponent
{
    private static readonly Vector2 ScreenCorner = new(Screen.Width / 2 - 34, Screen.Height / 2 - Theme.TopBarHeight - 30);

    private IPopup? top;

    public void RefreshVisibility()
    {
        top = PopupController.Existing?.TopMostPopup;
        Node.SetActive(top is { GetShowCloseButton: true });
    }

    public void OnButtonClicked()
    {
        PopupController.TopMostPopup?.Hide();
        RefreshVisibility();
    }

    protected override void OnStart()
    {
        GameEvents.OnPopupStateChanged += RefreshVisibility;
        RefreshVisibility();
    }

    protected override void OnLateUpdate()
    {
        if (top?.PopupGameObject.GetBelow<CloseButtonSpot>() is { } spot)
            (Node.Position, Node.WorldScale) = (spot.Node.Position, spot.Node.WorldScale);
        else
            (Node.LocalPosition, Node.Scale) = (ScreenCorner, Vector2.One);
    }

    protected override void OnDestroy() => GameEvents.OnPopupStateChanged -= RefreshVisibility;
}

/// <summary>Marks where the shared close button sits while this popup is on top.</summary>
public sealed class CloseButtonSpot : Component;
