namespace Harborline.Game.UI.Popups;

/// <summary>The parent of all popups. There is no stack: the visible popup that is last among its siblings is on top.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    private const int OrderStep = 50;
    private const int HiddenOrder = -100;

    /// <summary>How long the screen stays free before anything opens by itself, so that what follows the player's step comes first.</summary>
    private const double SettleSeconds = 0.5;

    /// <summary>How long a harbour, just shown or just reached, stays free before anything opens by itself over it.</summary>
    private const double FirstLookSeconds = 2;

    private IPopup[]? allPopups;
    private double? freeSince;
    private bool hasSeenHarbour;

    public required Node CloseButton { get; init; }

    public double TimePopupHidden { get; set; }

    public double TimeSincePopupHidden => Clock.RealTime - TimePopupHidden;

    /// <summary>In sibling order. The array is replaced, never changed, so it can be walked while popups show and hide.</summary>
    public IPopup[] AllPopups =>
        allPopups ??= [.. Node.Children.Where(child => child.IsActive).Select(child => child.Get<IPopup>()).OfType<IPopup>()];

    public bool IsPopupVisible => TopMostPopup is not null;

    /// <summary>
    /// The one rule for whatever opens by itself (a daily reward, an offer, a notice, a toast): it waits until no popup is up and
    /// nothing that the player started is still under way, and the screen has stayed so for a moment.
    /// </summary>
    // Asked afresh, as the game stands still behind a purchase sheet and the last update's answer may be stale.
    public static bool IsQuiet =>
        Existing is { freeSince: { } since, IsPopupVisible: false } popups && !IsPlayerBusy
        && Clock.RealTime - since >= (popups.hasSeenHarbour ? SettleSeconds : FirstLookSeconds);

    /// <summary>
    /// Whether a resume is the player's return rather than the end of a video that the player asked for: what opens by itself on a
    /// return does not follow a video.
    /// </summary>
    public static bool IsBackFromAway => AdManager.Existing is not { IsVideoShowing: true };

    /// <summary>A purchase on its sheet, a tutorial's step or words, a cut-scene, a trip, a sync or a welcome back.</summary>
    public static bool IsPlayerBusy =>
        GameScene.Existing is null || IAPManager.IsPurchasing || TimeManager.IsSyncing || BaseTutorialManager.IsAnyStepActive
        || NarrativeManager.IsCutSceneActive || TravelManager.Existing is { IsTraveling: true }
        || IdleIncomeManager.Existing is { IsWelcomePending: true };

    public IPopup? TopMostPopup => Array.FindLast(AllPopups, static popup => popup.IsVisible);

    public void RefreshPopupOrder()
    {
        int depth = 1;
        foreach (var popup in AllPopups)
        {
            if (popup.RootCanvas is not { } canvas)
                continue;
            canvas.SortingOrder = popup.IsVisible ? OrderStep * depth++ : HiddenOrder;
            if (!popup.IsVisible)
                continue;
            foreach (var sorted in popup.PopupGameObject.GetAllBelow<IPopupSorted>(includeInactive: true))
            {
                sorted.ReferenceCanvas = canvas;
                sorted.UpdateOrder();
            }
        }
    }

    public void HideAll()
    {
        bool hidAny = false;
        foreach (var popup in AllPopups)
        {
            if (!popup.IsVisible)
                continue;
            popup.Hide();
            hidAny = true;
        }

        if (hidAny)
            GameEvents.Trigger_PopupStateChanged();
    }

    protected override void OnChildrenChanged() => allPopups = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnLocationChanged += LookAnew;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.OnLocationChanged -= LookAnew;
    }

    protected override void OnUpdate()
    {
        freeSince = IsPopupVisible || IsPlayerBusy ? null : freeSince ?? Clock.RealTime;
        hasSeenHarbour |= freeSince is { } since && Clock.RealTime - since >= FirstLookSeconds;
    }

    // Coming back is as arriving: the harbour is shown before anything opens over it.
    protected override void OnPause(bool paused)
    {
        if (!paused && IsBackFromAway)
            LookAnew();
    }

    private void LookAnew() => hasSeenHarbour = false;
}
