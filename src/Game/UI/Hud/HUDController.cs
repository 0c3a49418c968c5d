namespace Harborline.Game.UI.Hud;

/// <summary>The root of the HUD. It lifts the counters and the bottom bar above the top popup when that popup asks for them.</summary>
public sealed class HUDController : Singleton<HUDController>
{
    private const string RetiredSignInKey = "fb_id";

    public SortingLayer DefaultSortingLayer { get; init; } = SortingLayer.Interface;
    public int DefaultSortOrder { get; init; } = UiOrder.Hud + 1;
    public SortingLayer ShowInPopupSortingLayer { get; init; } = SortingLayer.Interface;
    public int ShowInPopupSortOrder { get; init; } = UiOrder.HudOverPopup;

    public required Canvas CashHUD { get; init; }
    public required Canvas BudsHUD { get; init; }
    public required Canvas GemsHUD { get; init; }
    public required Canvas BottomHUD { get; init; }

    /// <summary>The counters and the panel, which slide out of view together.</summary>
    public required Node TopHUD { get; init; }

    /// <summary>The buttons down the left edge.</summary>
    public required Node Rail { get; init; }

    /// <summary>The pills above the bottom bar.</summary>
    public required Node Strip { get; init; }

    public required Node CashDooberTarget { get; init; }
    public required Node BudDooberTarget { get; init; }
    public required Node GemsDooberTarget { get; init; }
    public required Node BottomHUDBaitDropTarget { get; init; }

    public Node BaitDropTarget =>
        FishingMiniGameSceneController.IsBaitModeActive ? FishingMiniGameSceneController.Instance.BaitDooberTarget : BottomHUDBaitDropTarget;

    public static void SetHUDLayer(Canvas canvas, SortingLayer layer, int order) =>
        (canvas.SortingLayer, canvas.SortingOrder) = (layer, order);

    public void RestoreAllHUD()
    {
        foreach (var canvas in (ReadOnlySpan<Canvas>)[CashHUD, BudsHUD, GemsHUD, BottomHUD])
            SetHUDLayer(canvas, DefaultSortingLayer, DefaultSortOrder);
    }

    public void ShowCashOverPopup() => Raise(CashHUD);

    public void ShowBudsOverPopup() => Raise(BudsHUD);

    public void ShowGemsOverPopup() => Raise(GemsHUD);

    public void ShowBottomHUDOverPopup() => Raise(BottomHUD);

    protected override void OnStart()
    {
        RestoreAllHUD();
        ShowMigrationNotice();
        GameEvents.OnPopupStateChanged += FollowTopPopup;
    }

    protected override void OnDestroy() => GameEvents.OnPopupStateChanged -= FollowTopPopup;

    private static void ShowMigrationNotice()
    {
        if (string.IsNullOrEmpty(GameState.GetPlayerMetaData(RetiredSignInKey)))
            return;

        GooglePlayGamesManager.Login();
        string message = Language.Lookup("fb-removal-message",
            "Your Cloud Save has been migrated from Facebook to Game Center as support for Facebook is being phased out.  Thanks for playing!");
        PopupMessage.Show(Language.Lookup("cloud-save-title", "Cloud Save"), message.Replace("{0}", GooglePlayGamesManager.ServiceName));
        AnalyticsManager.Send("facebook_cloudsave_transfer");
        GameState.RemovePlayerMetaData(RetiredSignInKey);
    }

    /// <summary>Whether that part of the HUD is drawn over the top popup.</summary>
    public bool IsOverPopup(Canvas canvas) => canvas.SortingLayer == ShowInPopupSortingLayer && canvas.SortingOrder == ShowInPopupSortOrder;

    /// <summary>Puts that part of the HUD back under the popups, until the top popup changes.</summary>
    public void Lower(Canvas canvas) => SetHUDLayer(canvas, DefaultSortingLayer, DefaultSortOrder);

    private void Raise(Canvas canvas) => SetHUDLayer(canvas, ShowInPopupSortingLayer, ShowInPopupSortOrder);

    /// <summary>Lifts over the top popup the parts of the HUD that it asks for, and only those.</summary>
    public void FollowTopPopup()
    {
        RestoreAllHUD();
        if (PopupController.Existing?.TopMostPopup is not { } top)
            return;
        if (top.GetShowCashHUD)
            ShowCashOverPopup();
        if (top.GetShowBudsHUD)
            ShowBudsOverPopup();
        if (top.GetShowGemsHUD)
            ShowGemsOverPopup();
        if (top.GetShowBottomHUD)
            ShowBottomHUDOverPopup();
    }
}

/// <summary>Marks the panel that names the location.</summary>
public sealed class TopLocationInfo : Component;
