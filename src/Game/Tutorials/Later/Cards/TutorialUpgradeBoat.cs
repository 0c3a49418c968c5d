namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Follows the captain's level with one for the first boat.</summary>
public sealed class TutorialUpgradeBoat : GuidedTour<TutorialUpgradeBoat>
{
    private const int LastSeason = 3;

    /// <summary>Looked up each time, because travelling replaces the boats.</summary>
    public static BoatComponent? FirstBoat => BoatsController.Instance.FindBoatByIndex(0);

    protected override bool IsOver => GameState.HasCompletedUpgradeBoatTutorial || GameState.SeasonNumber > LastSeason;

    protected override bool IsDue =>
        !IsOver && GameState is { HasCompletedUpgradeCaptainTutorial: true, HasCompletedFreeChestTutorial: true }
        && FirstBoat?.GeneratorState.BoatState is { CanAffordLevelUp: true, IsBoatCaptainHired: true };

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialUpgradeBoat(),
        new TutorialUpgradeBoatStep1().Says("tutorial-boat-card-1").Highlights(step => step.BoatUpgradeClicked(), size: 54),
        new TutorialUpgradeBoatStep2().Says("tutorial-boat-card-2", SpeechLayout.Lower).Highlights(step => step.UpgradeBoatClicked())
            .OverPopups(),
        new TutorialUpgradeBoatStep3().Says("tutorial-boat-card-3", SpeechLayout.Top).Highlights(step => step.ConfirmUpgradeClicked())
            .OverPopups());

    public override void FinishTutorial()
    {
        GameState.HasCompletedUpgradeBoatTutorial = true;
        base.FinishTutorial();
    }
}
