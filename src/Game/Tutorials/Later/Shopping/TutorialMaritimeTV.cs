/*
 * Introduces the profit boost in three steps: a speech, the boost button and the popup's own
 * button. It waits for the main tutorial, both automation lessons, and a season and number of
 * cleared goals taken from DefaultSettings. Progress is kept in GameState flags for started,
 * completed and free ad seen.
 */
namespace Harborline.Game.Tutorials.Later.Shopping;

/// <summary>Opens the profit boost to the player, with a first stretch of it that needs no video.</summary>
public sealed class TutorialMaritimeTV : GuidedTour<TutorialMaritimeTV>
{
    private const int LastSeason = 3;

    /// <summary>
    /// Past season 3 the tour counts as over even if the player never saw it.
    /// </summary>
    protected override bool IsOver => GameState.HasCompletedMaritimeTVTutorial || GameState.SeasonNumber > LastSeason;

    protected override bool IsDue =>
        GameState is { HasCompletedMaritimeTVTutorial: false, HasCompletedTutorial: true }
            and { HasCompletedAutomateTransport: true, HasCompletedAutomateShipping: true }
        && GameState.SeasonNumber >= DefaultSettings.TutorialAdShowSeason
        && GameState.SeasonGoalsCleared.Count >= DefaultSettings.TutorialAdShowGoal;

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialMaritimeTV(),
        new TutorialMaritimeTVStep1().Says("tutorial-tv-1").Continues(),
        new TutorialMaritimeTVStep2().Says("tutorial-tv-2", SpeechLayout.AboveBar).Highlights(step => step.AdButtonClicked()),
        new TutorialMaritimeTVStep3().Says("tutorial-tv-3", SpeechLayout.Top).Highlights(step => step.AdButtonClicked()).OverPopups());

    public override void FinishTutorial()
    {
        (GameState.HasSeenFreeAd, GameState.HasCompletedMaritimeTVTutorial) = (true, true);
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        // Follows the base call, so the tick that first shows the tour also marks it as started;
        // hiding it later does not clear the mark.
        GameState.HasStartedMaritimeTVTutorial |= IsShowing;
    }
}
