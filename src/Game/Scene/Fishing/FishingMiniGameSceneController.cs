namespace Harborline.Game.Scene.Fishing;

/// <summary>Bait mode: the view slides out to open water, where the player fishes by hand for market cash.</summary>
public sealed partial class FishingMiniGameSceneController : Singleton<FishingMiniGameSceneController>
{
    /// <summary>Where the bait bar rests while it is out of view.</summary>
    public const float BaitBarAwayY = -200;

    private const float MainBarAwayY = -100;
    private const float TopBarAwayY = 400;

    public static bool IsBaitModeActive { get; private set; }

    /// <summary>From a cast until its fish has escaped or been sold.</summary>
    public static bool IsMiniGameActive { get; private set; }

    public static bool IsPlayerEligibleForMiniGame =>
        EventManager.IsCurrentLocationEvent
        || (Existing is not null && GameState.SeasonNumber > 1 && (GameState.Bait > 0 || GameState.TotalBaitSpent > 0));

    /// <summary>The bait that one cast spends, which also multiplies what the catch is worth.</summary>
    public static int CurrentBaitCost => GameState.Options.BaitUpgradeOption switch
    {
        BaitUpgradeOptions.x2 => 2,
        BaitUpgradeOptions.x5 => 5,
        BaitUpgradeOptions.x10 => 10,
        _ => 1,
    };

    public float AnimationTransitionTime { get; init; } = 0.3f;
    public float BaitModeCameraX { get; init; } = SceneGeometry.CameraBaitX;
    public float CameraMinYPosition { get; init; } = SceneGeometry.CameraBoatsY;

    public required FishingMiniGameStartAreaController MiniGameStartAreaRoot { get; init; }
    public required Node MiniGameBottomHUD { get; init; }
    public required Node MarketCashDooberTarget { get; init; }
    public required Node BaitDooberTarget { get; init; }

    /// <summary>Stands apart from the bait bar, so that there is a way out while the bar is away.</summary>
    public required Node MiniGameCloseButtonRoot { get; init; }

    private static DraggableCamera SceneCamera => DraggableCamera.Instance;

    private static HUDController Hud => HUDController.Instance;

    private static bool IsTeaching => TutorialMinigame.Existing is { IsShowing: true };

    public static void ClearFlags() => (IsBaitModeActive, IsMiniGameActive) = (false, false);

    public void ToggleMiniGameScene()
    {
        if (!IsBaitModeActive)
        {
            EnterBaitMode();
            return;
        }

        SoundManager.Play("Pop-Out");
        ExitBaitMode();
    }

    public void EnterBaitMode()
    {
        SoundManager.Play("Pop-In");
        (IsBaitModeActive, IsMiniGameActive) = (true, false);
        GameEvents.Trigger_OnBaitModeChanged();

        if (SceneCamera.Node.Position.Y < CameraMinYPosition)
            SceneCamera.TweenXYPosition(BaitModeCameraX, CameraMinYPosition, AnimationTransitionTime);
        else
            SceneCamera.TweenXPosition(BaitModeCameraX, AnimationTransitionTime);

        Slide(Hud.BottomHUD.Node, MainBarAwayY);
        if (!IsTeaching)
            RaiseBaitBar();
        MiniGameStartAreaRoot.Show();
        RefreshBottomHUDVisibility();
    }

    /// <summary>Asks first while a fish is on the line.</summary>
    public void ExitBaitMode()
    {
        if (IsMiniGameActive)
            PopupConfirmExitMinigame.Instance.Confirm(ConfirmExitBaitMode);
        else
            ConfirmExitBaitMode();
    }

    public void ConfirmExitBaitMode()
    {
        Sound.Stop("Reeling-Fish");
        RestoreBaitModeAfterMiniGame(wasBaitSpent: IsMiniGameActive);
        ClearFlags();
        GameEvents.Trigger_OnBaitModeChanged();

        SceneCamera.TweenXPosition(0, AnimationTransitionTime);
        Hud.Node.GetBelow<BaitHUDController>(includeInactive: true)?.RefreshUI();
        Slide(Hud.BottomHUD.Node, 0);
        MiniGameStartAreaRoot.Hide();
        MiniGameCloseButtonRoot.SetActive(false);
        LowerBaitBar();
        MiniGameActiveRoot.DestroyChildren();
    }

    public void RefreshBottomHUDVisibility()
    {
        bool isShown = IsBaitModeActive && !PopupController.IsPopupVisible;
        MiniGameBottomHUD.SetActive(isShown);
        MiniGameCloseButtonRoot.SetActive(isShown);
    }

    protected override void OnCreate()
    {
        // The scene is built with bait mode off, whatever the scene before it was doing.
        ClearFlags();
        GameEvents.OnBeforeLocationChange += OnLocationChanged;
        GameEvents.OnPopupStateChanged += RefreshBottomHUDVisibility;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnBeforeLocationChange -= OnLocationChanged;
        GameEvents.OnPopupStateChanged -= RefreshBottomHUDVisibility;
    }

    private void OnLocationChanged()
    {
        if (IsBaitModeActive)
            ExitBaitMode();
    }

    private Tween RaiseBaitBar()
    {
        MiniGameBottomHUD.SetActive(true);
        return Slide(MiniGameBottomHUD, 0);
    }

    private void LowerBaitBar() => Slide(MiniGameBottomHUD, BaitBarAwayY).OnComplete(() => MiniGameBottomHUD.SetActive(false));

    private Tween Slide(Node bar, float y)
    {
        bar.KillTweens();
        return bar.TweenAnchoredY(y, AnimationTransitionTime);
    }
}
