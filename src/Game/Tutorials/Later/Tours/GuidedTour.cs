namespace Harborline.Game.Tutorials.Later.Tours;

/// <summary>
/// A tutorial that leads from the harbour through one or more popups. Nothing holds the player to it, so it keeps up with them: it
/// hides under a popup that is not its step's, goes back when its popup is closed, and goes on when they find the next one alone.
/// </summary>
public abstract class GuidedTour<T> : BaseTutorialManager<T> where T : BaseTutorialManager
{
    /// <summary>Whether the lesson can be given now, whatever popups are open.</summary>
    protected abstract bool IsDue { get; }

    /// <summary>Also while the tour is hidden.</summary>
    protected TourStep StepReached => StepToggle.ActiveContentTransform?.Get<TourStep>() ?? Steps[0];

    private List<TourStep> Steps => field ??= StepToggle.Node.GetAllBelow<TourStep>(includeInactive: true);

    /// <summary>Elsewhere the buttons and cards that a tour points at are missing.</summary>
    private static bool IsInHarbour =>
        !EventManager.IsCurrentLocationEvent && !FishingMiniGameSceneController.IsBaitModeActive
        && !TravelManager.Instance.IsTraveling && !NarrativeManager.IsCutSceneActive
        && TutorialSeason2IntroManager.Existing is not { IsGreeting: true };

    protected override void OnCreate()
    {
        base.OnCreate();

        // The tour may have moved on before it first shows, which the toggle's own default would undo.
        StepToggle.DefaultContentName = "";
        StepToggle.Show(FirstStepName);
    }

    protected override void OnFixedUpdate()
    {
        bool isDue = IsInHarbour && IsDue;
        if (isDue && StepForScreen() is { } step)
        {
            StepToggle.Show(step.Node.Name);
            step.OnStepStart();
        }

        bool show = isDue && StepReached.IsOnItsScreen;
        if (show == IsShowing)
            return;

        SwitchChildren(show);
        IsAnyStepActive = show;
    }

    /// <summary>The step that fits what the player has done by themselves; null to stay.</summary>
    private TourStep? StepForScreen()
    {
        var current = StepReached;
        int index = current.StepNumber - 1;
        var next = index + 1 < Steps.Count ? Steps[index + 1] : null;
        if (current.IsOnItsScreen)
            return current.IsDone ? next : null;
        if (current.IsPointing && next is { IsOnItsScreen: true } && !current.IsWaitingForTurn)
            return next;

        while (--index >= 0)
        {
            if (Steps[index].IsOnItsScreen)
                return Steps[index];
        }

        return null;
    }
}
