namespace Harborline.Game.UI.Hud;

/// <summary>A button of the bottom bar: it opens its screen over a clean view, closes it again, and is lit while it is open.</summary>
public abstract class BottomBarButton : BaseComponent
{
    public Box ButtonImage => field ??= Node.Require<Box>();

    protected abstract IPopup Screen { get; }

    public virtual void OnClicked()
    {
        bool wasVisible = Screen.IsVisible;
        PopupController.HideAll();
        if (!wasVisible)
            Screen.Show();
    }

    public virtual void Refresh()
    {
        if (LocationSkinManager.CurrentLocationSkin?.UIColors is { } colors)
            ButtonImage.Color = Screen.IsVisible ? colors.BottomButtonActive : colors.BottomButtonInActive;
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClicked;

    protected override void OnFixedUpdate() => Refresh();
}
