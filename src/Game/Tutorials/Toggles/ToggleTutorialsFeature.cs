/*
 * Registers three tutorials as overlays, each built by its own factory with a single step that
 * speaks its text and highlights its target.
 */
namespace Harborline.Game.Tutorials.Toggles;

public sealed class ToggleTutorialsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        // The switch it teaches sits inside the boat's upgrade popup, so this step alone goes over
        // popups.
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialMaxToggle(),
            Pressing(new TutorialMaxToggleStep1().Says("tutorial-max-slider", SpeechLayout.Top)).OverPopups()));
        parts.Overlay(() => TutorialKit.Tutorial(new Tutorial1xMaxManager(),
            Pressing(new Tutorial1xMaxManagerStep1().Says("tutorial-max-toggle", SpeechLayout.Middle))));

        // In bait mode the camera belongs to the bobbers.
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialBaitToggle(),
            Pressing(new TutorialBaitToggleStep1 { SetCameraPosition = false }.Says("tutorial-bait-toggle", SpeechLayout.Middle))));
    }

    /// <summary>
    /// The press calls the virtual TappedFromUI, so each step's override decides what it does.
    /// </summary>
    private static TutorialStepController Pressing(TutorialStepController step) => step.Highlights(it => it.TappedFromUI());
}
