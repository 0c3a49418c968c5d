namespace Harborline.Engine.Ui;

/// <summary>Clicks when a press on its node's rectangle, or on a touchable graphic below it, is released there.</summary>
public class Button : Component, IPressHandler
{
    /// <summary>Raised on release, before that frame's updates.</summary>
    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="IsInteractable"/> changes, for whatever draws the button.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still blocks what lies behind it.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed &= value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    }

    /// <summary>Does what a player's click would.</summary>
    public void Click()
    {
        if (IsInteractable)
            OnClicked();
    }

    void IPressHandler.OnPress(Vector2 point) => IsPressed = IsInteractable;

    void IPressHandler.OnRelease() => IsPressed = false;

    void IPressHandler.OnClick() => Click();

    internal override void AttachTo(Node carrier)
    {
        base.AttachTo(carrier);
        carrier.AddComponent<TouchArea>();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDisable() => IsPressed = false;
}
