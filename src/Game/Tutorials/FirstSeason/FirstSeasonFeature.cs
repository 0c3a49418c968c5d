/*
 * Registers an overlay factory for the main tutorial and for each smaller one. Each smaller one
 * pairs a manager, which reads the saved state to decide when it shows and ends, with the steps
 * that speak and point. Several wait for one another through flags in GameState: the boat's
 * milestone opens the dock's, and that one, together with transport's hire, opens the truck's.
 */
namespace Harborline.Game.Tutorials.FirstSeason;

/// <summary>The first season's tutorials. Of those that start in the same moment, the one listed first speaks first.</summary>
public sealed class FirstSeasonFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Overlay(MainTutorialLayout.Build);

        parts.Overlay(() => Hint(new TutorialAutomateTransport(), new TutorialAutomateTransportStep1(), "tutorial-hire-transport"));
        // Waits for transport's hire tutorial through CanHire, besides its place in this order.
        parts.Overlay(() => Hint(new TutorialAutomateShipping(), new TutorialAutomateShippingStep1(), "tutorial-hire-shipping"));
        parts.Overlay(() => Hint(new TutorialAutomateCaptain(), new TutorialAutomateCaptainStep1(), "tutorial-hire-boat"));

        // MilestoneStep goes by StepNumber: the step numbered 1 ends after one level gained, the
        // other at the milestone.
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialBoatMilestone(),
            new TutorialBoatMilestoneStep1().Says("tutorial-boat-upgrade").Points(),
            new TutorialBoatMilestoneStep2().Says("tutorial-boat-milestone").Points()));
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialDockMilestone(),
            new TutorialDockMilestoneStep1().Says("tutorial-dock-upgrade").Points(),
            new TutorialDockMilestoneStep2().Says("tutorial-dock-milestone").Points()));
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialTruckMilestone(),
            new TutorialTruckMilestoneStep1().Says("tutorial-truck-upgrade").Points(),
            new TutorialTruckMilestoneStep2().Says("tutorial-truck-milestone").Points()));

        // This and the location tutorial keep apart through their flags: cards do not start once
        // the location's has been seen, and the location's waits while cards have been seen but
        // not finished.
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialCards(), new TutorialCardsStep1().Says("tutorial-cards").Continues()));
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialLocation(),
            new TutorialLocationStep1().Says("tutorial-location", SpeechLayout.Raised).Highlights(step => step.LocationButtonClicked())));

        // The season's step continues the main tutorial's numbers, so that the level-up popup's one advance ends it.
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialSeasonManager(),
            new TutorialSeasonStep1 { StepNumber = MainTutorialLayout.StepCount + 1 }
                .Says("tutorial-season", SpeechLayout.Raised).Points()));
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialBottleneck(),
            new TutorialBottleneckStep1().Says("tutorial-bottleneck", SpeechLayout.Low).Points()));
    }

    private static BaseTutorialManager Hint(BaseTutorialManager tutorial, TutorialStepController step, string key) =>
        TutorialKit.Tutorial(tutorial, step.Says(key).Points());
}
