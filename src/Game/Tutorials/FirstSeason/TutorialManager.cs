namespace Harborline.Game.Tutorials.FirstSeason;

/// <summary>The main tutorial: a greeting, the first catch from boat to market, and the goals. It resumes at the step shown last.</summary>
public sealed class TutorialManager : SavedStepTutorial<TutorialManager>
{
    /// <summary>A step of any tutorial is steering the camera, so the player cannot drag it.</summary>
    public static bool IsStepMovingCamera { get; set; }

    /// <summary>World units a second, for every scripted move.</summary>
    public float CameraScrollSpeed { get; init; } = 150;

    protected override bool IsOver => GameState.HasCompletedTutorial || GameState.TutorialStepNumber > TotalTutorialSteps;

    public override void AdvanceTutorial()
    {
        Log.Warning($"Advanced tutorial to step: {GameState.TutorialStepNumber + 1}");
        IsStepMovingCamera = AdvanceSavedStep() is { SetCameraPosition: true };
    }

    public override void FinishTutorial()
    {
        GameState.HasCompletedTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnStart()
    {
        if (!FinishIfOver())
            StartRoutine(Begin());
    }

    protected override void OnFixedUpdate() => SwitchChildren(
        GameStateManager.StateIfLoaded is { HasCompletedTutorial: false } && !IsPopupVisible && !NarrativeManager.IsCutSceneActive);

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => PopupMustBeOnline.Existing is { IsVisible: false } && !NarrativeManager.IsCutSceneActive);
        SwitchChildren(true);
        GameState.TutorialStepNumber = Math.Max(0, GameState.TutorialStepNumber - 1);
        AdvanceTutorial();
    }
}
