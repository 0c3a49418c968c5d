/*
 * Puts the season intro, a tutorial of one step, over the scene, and clears the static step flags
 * on a restart, the static bubble count for a new process.
 */
namespace Harborline.Game.Tutorials.Framework;

public sealed class TutorialsFeature : Feature
{
    public override void Register(SceneParts parts) =>
        parts.Overlay(() =>
            TutorialKit.Tutorial(new SeasonIntroManager(), new SeasonIntroStep().Says("tutorial-season-intro").Continues()));

    public override void ResetForRestart() => (BaseTutorialManager.IsAnyStepActive, TutorialManager.IsStepMovingCamera) = (false, false);

    public override void ResetForNewProcess() => TutorialText.ActiveCount = 0;
}
