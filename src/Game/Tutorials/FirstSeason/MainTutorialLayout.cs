/*
 * Assembles the main tutorial's steps in order: welcome, the boat, the sweeper, the truck and the
 * goals. Steps 2 to 4 each get a StageFollower on their mask and hide while the camera scrolls.
 * Steps 3 and 4 also carry a reminder bubble, which CarryingStep shows in place of the step's own
 * words when the catch is lost.
 */
namespace Harborline.Game.Tutorials.FirstSeason;

static class MainTutorialLayout
{
    /// <summary>
    /// Must match the number of steps passed in Build: FirstSeasonFeature gives the season's step
    /// the next number, 6.
    /// </summary>
    public const int StepCount = 5;

    private const float CameraSpeed = 600;

    /// <summary>The last step leaves the goals free to be tapped.</summary>
    private static readonly Insets BelowGoals = new(0, 150, 0, 0);

    public static TutorialManager Build()
    {
        var tutorial = TutorialKit.Tutorial(new TutorialManager { CameraScrollSpeed = CameraSpeed },
            new TutorialStep1().Says("tutorial-welcome").Continues(),
            Following(new TutorialStep2().Says("tutorial-tap-boat").Points(hand: false), new FollowGrowRoom()),
            Following(Carrying(new TutorialStep3(), "tutorial-tap-sweeper"), new FollowProcessingRoom()),
            Following(Carrying(new TutorialStep4(), "tutorial-tap-truck"), new FollowDispensary()),
            new TutorialStep5().Says("tutorial-goals", SpeechLayout.Raised).Points(hand: false).Continues(BelowGoals));

        // The saved step decides what shows.
        tutorial.StepToggle.DefaultContentName = "";
        return tutorial;
    }

    private static CarryingStep Carrying(CarryingStep step, string key)
    {
        step.ReminderRoot = SpeechLayout.Build("tutorial-catch-lost", SpeechLayout.High).Inactive().Node;
        return step.Says(key).Add(step.ReminderRoot).Points();
    }

    /// <summary>
    /// The follower is attached to the step's mask; with no mask, Target is null and no follower is
    /// added.
    /// </summary>
    private static TutorialStepController Following(TutorialStepController step, StageFollower follower) =>
        step.With(new HideWhenCameraScrolling { Target = step.Mask?.With(follower) });
}
