namespace Harborline.Game.UI.Popups;

/// <summary>A screen that opens over the harbour. The "GetShow" flags name the parts of the HUD that are drawn above it.</summary>
public interface IPopup
{
    bool IsVisible { get; }

    Node PopupGameObject { get; }

    Canvas? RootCanvas { get; }

    bool GetShowCashHUD { get; }

    bool GetShowIdleCashHUD { get; }

    bool GetShowBudsHUD { get; }

    bool GetShowGemsHUD { get; }

    bool GetShowBottomHUD { get; }

    bool GetShowCloseButton { get; }

    void Show();

    void OnShow();

    void Hide();

    void OnHide();
}

/// <summary>Something inside a popup that keeps its place in the draw order relative to the popup's canvas.</summary>
public interface IPopupSorted
{
    Canvas? ReferenceCanvas { get; set; }

    void UpdateOrder();
}
