namespace Harborline.Game.Tutorials.Later;

/// <summary>The lessons from the second season on. Of those that start in the same moment, the one listed first speaks first.</summary>
public sealed class LaterTutorialsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Overlay(() => TutorialKit.Tutorial(new TutorialSeason2IntroManager(),
            new TutorialSeason2IntroStep1().Says("tutorial-season-2").Continues()));
        parts.Overlay(TutorialFreeChest.Build);
        parts.Overlay(TutorialUpgradeCaptain.Build);
        parts.Overlay(TutorialUpgradeBoat.Build);
        parts.Overlay(TutorialMaritimeTV.Build);
        parts.Overlay(TutorialCostume.Build);
        parts.Overlay(TutorialTimeSkip.Build);
        parts.Overlay(TutorialUpgradeGlobalCaptain.Build);
    }
}
