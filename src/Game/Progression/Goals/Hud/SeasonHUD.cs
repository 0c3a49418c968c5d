/*
 * Keeps the panel in step with the season by reading the counts, names and location again on each
 * fixed update, so callers need no event to report a cleared goal. Refresh covers the header and
 * the level-up button; Refresh_All also redraws the goal cards, and runs at the start, when the
 * location changes and after a reward is collected. At an event's location the look switches, the
 * button is hidden and the season's texts are left untouched.
 */
namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>The panel over the harbour that shows the season's goals and, once enough are cleared, the way to the next season.</summary>
public sealed class SeasonHUD : Singleton<SeasonHUD>
{
    /// <summary>From this season on, the player is trusted to find the buttons without a pointing hand.</summary>
    public const int FirstSeasonWithoutHints = 3;

    /// <summary>
    /// Both looks are also the names of the headers that SeasonHUDLayout puts into EventHUDToggle,
    /// and Show selects a header by that name.
    /// </summary>
    public const string SeasonLook = "Default-Location";
    public const string EventLook = "Event-Location";

    public required TransformToggle EventHUDToggle { get; init; }
    public required UILabel SeasonNumberLabel { get; init; }
    public required UILabel SeasonNameLabel { get; init; }
    public required UILabel SeasonGoalsClearedLabel { get; init; }
    public required SeasonGoalList GoalList { get; init; }

    /// <summary>The level-up button.</summary>
    public required Node EndSeasonReadyRoot { get; init; }
    public required UILabel NextLocationLabel { get; init; }
    public required Node EndSeasonAnimationShine { get; init; }
    public required Node EndSeasonHandPoint { get; init; }

    /// <summary>Where the level-up button goes while goal cards are still showing.</summary>
    public required Node SpotBesideName { get; init; }
    public required Node SpotInPlaceOfGoals { get; init; }

    private static SeasonGoalManager Goals => SeasonGoalManager.Instance;

    public void Refresh()
    {
        var isEvent = EventManager.IsCurrentLocationEvent;
        var look = isEvent ? EventLook : SeasonLook;
        // Refresh runs on each fixed update, so the toggle is told to switch just when the look
        // really differs.
        if (EventHUDToggle.ActiveContentName != look)
            EventHUDToggle.Show(look);

        var (cleared, target) = (Goals.CurrentSeasonTotalGoalsCleared, Goals.CurrentSeasonGoalTarget);
        // With a target of 5 the button stays hidden at 4 cleared and shows from 5 on, but not
        // during an event.
        EndSeasonReadyRoot.SetActive(!isEvent && cleared >= target);
        if (isEvent)
            return;

        SeasonGoalsClearedLabel.Show((cleared, target), static goals => $"{goals.cleared} / {goals.target}");
        SeasonNumberLabel.ShowAmount(GameState.SeasonNumber);
        SeasonNameLabel.Text = GameSettingsManager.CurrentSeasonSettings?.Name ?? "";
        if (cleared >= target)
            RefreshLevelUpButton();
    }

    public void Refresh_All()
    {
        GoalList.Refresh();
        Refresh();
    }

    public void LevelUpClicked()
    {
        // After the last configured season there is nothing to level up to, so the button opens
        // the end-of-content popup instead.
        if (GameSettingsManager.NextSeasonSettings is null)
            PopupContentEnd.Instance.Show();
        else
            PopupLevelUp.Instance.Show();
    }

    public void InfoButtonClicked()
    {
        // Outside an event there is no setting to show, and the click does nothing.
        if (EventManager.CurrentLocationEventSetting is { } current)
            PopupEventRewards.Instance.ShowForEvent(current);
    }

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += Refresh_All;
        Refresh_All();
    }

    protected override void OnFixedUpdate() => Refresh();

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= Refresh_All;

    private void RefreshLevelUpButton()
    {
        var hasNext = GameSettingsManager.NextSeasonSettings is not null;
        NextLocationLabel.Show(hasNext, static hasNext =>
            hasNext ? Language.Lookup("next-season", "Next Location") : Language.Lookup("season-not-ready", "Chart Complete!"));
        EndSeasonAnimationShine.SetActive(hasNext);
        // The hand appears in seasons before the third, or in a later one once
        // HasClearedAllSeasonGoals is true; reaching the target alone is not enough there. A popup
        // or a tutorial's turn hides it in either case.
        EndSeasonHandPoint.SetActive(
            !PopupController.IsPopupVisible && TutorialTurn.Current is null
            && (GameState.SeasonNumber < FirstSeasonWithoutHints || Goals.HasClearedAllSeasonGoals));

        // While any slot holds a goal its card needs the row, so the button sits in the header's
        // corner; with no goals left it takes over the row.
        var spot = Goals.AllGoalSlots.Exists(static slot => slot.IsAssigned) ? SpotBesideName : SpotInPlaceOfGoals;
        if (EndSeasonReadyRoot.Parent != spot)
            EndSeasonReadyRoot.SetParent(spot);
    }
}
