namespace Harborline.Game.UI.Popups;

/// <summary>
/// The base of every popup. Its own node stays active, so its hooks always run; what shows and hides is its first child.
/// Build one with <see cref="Kit.Popup"/>.
/// </summary>
public abstract class BasePopup<T> : Singleton<T>, IPopup where T : Component
{
    /// <summary>Empty for none.</summary>
    public string ShowSoundName { get; set; } = "Pop-In";

    /// <summary>Empty for none.</summary>
    public string HideSoundName { get; set; } = "Pop-Out";

    public bool ShowCashHUD { get; set; }
    public bool ShowIdleCashHUD { get; set; }
    public bool ShowBudsHUD { get; set; }
    public bool ShowGemsHUD { get; set; }
    public bool ShowBottomHUD { get; set; }
    public bool ShowCloseButton { get; set; } = true;
    public bool UseShowAnimation { get; set; } = true;
    public bool HideTooltipsOnShow { get; set; } = true;

    public bool IsVisible => Node.ChildCount > 0 && ContentRoot.IsActiveInHierarchy;

    public bool IsTopMostVisiblePopup => IsVisible && PopupController.TopMostPopup?.PopupGameObject.Name == Node.Name;

    public Node PopupGameObject => Node;

    public Node ContentRoot => Node.Children[0];

    public Node? Frame => ContentRoot.Find("Frame");

    public Canvas? RootCanvas => ContentRoot.Get<Canvas>();

    public ClipPlayer? ShowAnimation => Node.Get<ClipPlayer>();

    bool IPopup.GetShowCashHUD => ShowCashHUD;
    bool IPopup.GetShowIdleCashHUD => ShowIdleCashHUD;
    bool IPopup.GetShowBudsHUD => ShowBudsHUD;
    bool IPopup.GetShowGemsHUD => ShowGemsHUD;
    bool IPopup.GetShowBottomHUD => ShowBottomHUD;
    bool IPopup.GetShowCloseButton => ShowCloseButton;

    /// <summary>Brings the popup to the top, also when it is visible already.</summary>
    public virtual void Show()
    {
        OnBeforeShow();
        Node.MoveToLast();
        if (UseShowAnimation && ShowAnimation is { } animation)
        {
            Frame?.Scale = Vector2.Zero;
            animation.Play();
        }

        ContentRoot.SetActive(true);
        Play(ShowSoundName);
        if (HideTooltipsOnShow)
            Node.GetAllBelow<TooltipComponent>().ForEach(tooltip => tooltip.Hide());
        Node.GetAllBelow<UISheetLabel>().ForEach(label => label.Refresh());
        // The loading screen has a popup of its own, and no controller.
        PopupController.Existing?.CloseButton.SetActive(ShowCloseButton);
        OnShow();
        Announce();
    }

    public virtual void Hide()
    {
        PopupController.Existing?.TimePopupHidden = Clock.RealTime;
        ContentRoot.SetActive(false);
        Play(HideSoundName);
        OnHide();
        Announce();
    }

    void IPopup.OnShow() => OnShow();

    void IPopup.OnHide() => OnHide();

    protected virtual void OnBeforeShow() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    private static void Play(string sound)
    {
        if (sound.Length > 0)
            SoundManager.Play(sound);
    }

    private static void Announce()
    {
        // A hook may have restarted the game, which takes the controller with it.
        if (PopupController.Existing is not { } controller)
            return;
        controller.RefreshPopupOrder();
        GameEvents.Trigger_PopupStateChanged();
    }
}
