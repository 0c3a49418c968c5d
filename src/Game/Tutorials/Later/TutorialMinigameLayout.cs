namespace Harborline.Game.Tutorials.Later;

static class TutorialMinigameLayout
{
    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialMinigame(),
        new TutorialMinigameStep0 { SetCameraPosition = false }.Says("tutorial-minigame-1").Continues(),
        new TutorialMinigameStep1 { SetCameraPosition = false }.Says("tutorial-minigame-2", SpeechLayout.Low + 30)
            .Highlights(step => step.BaitIconClicked()),
        // Every bobber has a hand of its own.
        new TutorialMinigameStep2 { CameraLocalY = SceneGeometry.CameraBoatsY }.Says("tutorial-minigame-3", SpeechLayout.Low)
            .Points(hand: false),
        // The meter dims the harbour by itself, so the whole screen is left bright.
        new TutorialMinigameStep3 { SetCameraPosition = false }.Says("tutorial-minigame-4", SpeechLayout.Top + 12)
            .Set(step => step.Mask = step.Node));
}
