/*
 * Keeps a station's buttons, badges and captain in step with the game's state. Refresh runs at the
 * start and again on each fixed update, reading the state anew, so nothing has to announce a
 * change of money or level. Subclasses supply the state, the captain's key and the two popups. The
 * captain is the one piece that is remembered: AddCaptain places the figure once, and
 * RemoveCaptain must run before another can take its place.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>What both stations show: the way to hire a captain, the captain, and what can be upgraded.</summary>
public abstract class StationController<T> : Singleton<T> where T : Component
{
    /// <summary>
    /// Null while no captain has been placed. Refresh tests it so as not to add a new figure on
    /// each update.
    /// </summary>
    private CaptainSetting? captainSetting;

    public required StationPost Post { get; init; }

    public Node AutomateButtonRoot => Post.AutomateButtonRoot;

    /// <summary>The parent of the captain's figure.</summary>
    public Node CaptainRoot => Post.CaptainRoot;

    public bool IsAutomated => Station.IsAutomated;

    /// <summary>
    /// False once no milestone is left. The price asked about is that of reaching the milestone's
    /// level, not just the next level.
    /// </summary>
    public bool CanAffordMilestone => Station.NextLevelMilestone is { } next && Station.CanAffordUpgradeToLevel(next.Level);

    /// <summary>The card of the captain who runs this station at the current location.</summary>
    public CaptainState? CaptainState => GameState.FindCaptainState(CaptainKey);

    public bool ShouldShowCaptainUpgrade => IsAutomated && CaptainState is { CanAffordLevelUp: true };

    protected abstract StationState Station { get; }

    protected abstract string? CaptainKey { get; }

    public virtual void Refresh()
    {
        var station = Station;
        bool isAutomated = station.IsAutomated;
        AutomateButtonRoot.SetActive(!isAutomated);
        // The badge is set only while the hire button is shown, since StationPostLayout makes it a
        // child of that button.
        if (!isAutomated)
            Post.AutomateBadgeRoot.SetActive(station.MeetsAutomationRequirements || station.RequiredCaptainUpgradeReady);
        else if (captainSetting is null)
            AddCaptain();

        Post.UpgradeArrows.SetActive(CanAffordMilestone);
        Post.UpgradeCaptainRoot.SetActive(ShouldShowCaptainUpgrade);
    }

    public void OnUpgradeClicked()
    {
        // Taps do nothing until the tutorial is completed, and the same goes for the hire button.
        if (GameState.HasCompletedTutorial)
            ShowUpgradePopup();
    }

    public void OnAutomateClicked()
    {
        if (GameState.HasCompletedTutorial)
            ShowAutomatePopup();
    }

    /// <summary>The captain's slot on the upgrade sign: the captain at work, or the way to hire one.</summary>
    public void OnCaptainSlotClicked()
    {
        if (IsAutomated)
            OnCaptainClicked();
        else
            OnAutomateClicked();
    }

    public void OnCaptainClicked()
    {
        // Shows the captain who was placed in the scene, so a tap does nothing while there is
        // none.
        if (captainSetting is not null)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captainSetting);
    }

    protected abstract void ShowUpgradePopup();

    protected abstract void ShowAutomatePopup();

    protected override void OnStart() => Refresh();

    protected override void OnFixedUpdate() => Refresh();

    protected void RemoveCaptain()
    {
        captainSetting = null;
        CaptainRoot.DestroyChildren();
        Post.CaptainTouchHandle.SetActive(false);
    }

    private void AddCaptain()
    {
        // When no captain is found the field stays null, and the next Refresh tries again.
        captainSetting = GameSettingsManager.FindCaptain(CaptainKey);
        if (captainSetting is null)
            return;

        var figure = CaptainFigures.Place(captainSetting, CaptainRoot);
        figure?.Stand();
        figure?.Wave();
        // The handle is switched on even when no figure could be placed, so the captain's card can
        // still be opened.
        Post.CaptainTouchHandle.SetActive(true);
    }
}
