/*
 * Polls in each fixed update whether the bait lesson is due, and shows or hides it to match.
 * Tapping the step's target changes the bait value and moves the tutorial on; finishing records
 * the lesson as seen and removes the node.
 */
namespace Harborline.Game.Tutorials.Toggles;

/// <summary>Shows a practised angler how to spend more bait on a cast.</summary>
public sealed class TutorialBaitToggle : BaseTutorialManager
{
    private const int EarliestSeason = 3;

    /// <summary>
    /// Checked afresh each time, so the lesson steps back as soon as a cast starts or bait falls
    /// below the minimum, and may return later.
    /// </summary>
    private static bool IsDue =>
        FishingMiniGameSceneController.IsBaitModeActive && !FishingMiniGameSceneController.IsMiniGameActive
        && GameState is { HasSeenBaitToggle: false, HasCompletedMinigameTutorial: true, SeasonNumber: >= EarliestSeason }
        && !EventManager.IsCurrentLocationEvent && GameState.Bait >= DefaultSettings.BaitTutorialMinBait;

    public override void FinishTutorial()
    {
        GameState.HasSeenBaitToggle = true;
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (GameState.HasSeenBaitToggle)
            Node.Destroy();
    }

    protected override void OnFixedUpdate() => ShowOrHide(IsDue);
}

public sealed class TutorialBaitToggleStep1 : TutorialStepController
{
    /// <summary>
    /// Searches inactive nodes too; null while the minigame scene has no controller.
    /// </summary>
    public static ButtonBaitCountToggle? BaitButton =>
        FishingMiniGameSceneController.Existing?.Node.GetBelow<ButtonBaitCountToggle>(includeInactive: true);

    public override void TappedFromUI()
    {
        BaitButton?.UpdateBaitValue();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => BaitButton?.Node;
}
