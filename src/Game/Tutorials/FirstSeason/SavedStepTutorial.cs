namespace Harborline.Game.Tutorials.FirstSeason;

/// <summary>A tutorial whose step is the number in the saved state, which the main tutorial and the season's share.</summary>
public abstract class SavedStepTutorial<T> : BaseTutorialManager<T> where T : BaseTutorialManager
{
    /// <summary>Returns the step that has started, or null past the last.</summary>
    protected TutorialStepController? AdvanceSavedStep()
    {
        int number = ++GameState.TutorialStepNumber;
        ShowOrFinish(number);
        StepControllerByNumber(number - 1)?.OnStepExit();
        var started = StepControllerByNumber(number);
        started?.OnStepStart();
        return started;
    }
}
