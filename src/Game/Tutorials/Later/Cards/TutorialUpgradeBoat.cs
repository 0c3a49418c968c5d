namespace Harborline.Game.Tutorials.Later.Cards;

/// <summary>Follows the captain's level with one for a boat: the first whose captain is hired and whose card can go up a level.</summary>
public sealed class TutorialUpgradeBoat : GuidedTour<TutorialUpgradeBoat>
{
    private const int LastSeason = 3;

    // The boat's button sits right above the next boat's income, which a hand resting low on it would cover.
    private static readonly Vector2 HighOnTheButton = new(0.45f, -0.2f);

    /// <summary>
    /// Looked up each time, because travelling replaces the boats. Not the first boat alone: a player may have spent its cards before
    /// its captain came, and the lesson would then wait for new ones while other boats stand ready.
    /// </summary>
    public static BoatComponent? ReadyBoat
    {
        get
        {
            var boats = BoatsController.Instance.AllBoats;
            for (int i = 0; i < boats.Count; i++)
            {
                if (boats[i].GeneratorState.BoatState is { CanAffordLevelUp: true, IsBoatCaptainHired: true })
                    return boats[i];
            }

            return null;
        }
    }

    protected override bool IsOver => GameState.HasCompletedUpgradeBoatTutorial || GameState.SeasonNumber > LastSeason;

    protected override bool IsDue =>
        !IsOver && GameState is { HasCompletedUpgradeCaptainTutorial: true, HasCompletedFreeChestTutorial: true }
        && ReadyBoat is not null;

    public static SceneObject Build() => TutorialKit.Tutorial(new TutorialUpgradeBoat(),
        new TutorialUpgradeBoatStep1().Says("tutorial-boat-card-1").Highlights(step => step.BoatUpgradeClicked(), size: 54),
        new TutorialUpgradeBoatStep2().Says("tutorial-boat-card-2", SpeechLayout.Lower)
            .Highlights(step => step.UpgradeBoatClicked(), reach: HighOnTheButton).OverPopups(),
        new TutorialUpgradeBoatStep3().Says("tutorial-boat-card-3", SpeechLayout.Top).Highlights(step => step.ConfirmUpgradeClicked())
            .OverPopups());

    public override void FinishTutorial()
    {
        GameState.HasCompletedUpgradeBoatTutorial = true;
        base.FinishTutorial();
    }
}
