/*
 * Drives the bait button: its badge, its colour and what a press does. A press either explains the
 * lock or toggles bait mode through the scene controller, and the button redraws itself whenever
 * the bait or the location changes.
 */
namespace Harborline.Game.Scene.Fishing;

/// <summary>The bottom bar's way into bait mode, with the bait in hand.</summary>
public sealed class BaitHUDController : BaseComponent
{
    private const int MostCounted = 99;

    public required Node BadgeRoot { get; init; }
    public required UILabel BalanceLabel { get; init; }
    public required Box ButtonImage { get; init; }

    public static bool IsLocked => !FishingMiniGameSceneController.IsPlayerEligibleForMiniGame;

    public void RefreshUI()
    {
        BadgeRoot.SetActive(!FishingMiniGameSceneController.IsBaitModeActive && GameState.Bait > 0);
        // A balance of 99 is still written out, while 100 becomes 99+.
        BalanceLabel.Show(GameState.Bait, static bait => bait > MostCounted ? "<size=80%>99+</size>" : $"{bait}");
        if (LocationSkinManager.CurrentLocationSkin?.UIColors is { } colors)
            ButtonImage.Color = colors.BottomButtonInActive;
    }

    public void ToggleMiniGame()
    {
        if (IsLocked)
        {
            OverlayMessage.Show(Language.Lookup("complete-goal-unlock", "Complete goals to unlock."));
            return;
        }

        // Popups go first, because the scene controller keeps the bait bar and its close button
        // hidden while one is visible.
        PopupController.HideAll();
        FishingMiniGameSceneController.Instance.ToggleMiniGameScene();
        // Toggling raises neither event heard here, yet the badge depends on the mode.
        RefreshUI();
    }

    protected override void OnCreate()
    {
        GameEvents.OnBaitChanged += RefreshUI;
        GameEvents.OnLocationChanged += RefreshUI;
        RefreshUI();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnBaitChanged -= RefreshUI;
        GameEvents.OnLocationChanged -= RefreshUI;
    }
}
