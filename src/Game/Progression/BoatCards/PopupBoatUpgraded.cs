/*
 * Plays the full-screen reveal of a boat's new level, or passes it to PopupBoatUpgradedInScene
 * when the boat is at work in the scene. ShowForBoat fills in what is known beforehand and then
 * shows the popup, while RefreshLabels supplies the name and the new value. The level must already
 * have been raised by then, as the new value is read from the current state.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>Celebrates a boat's new level: over its line if that is at work here, and otherwise over the whole screen.</summary>
public sealed class PopupBoatUpgraded : TimedRevealPopup<PopupBoatUpgraded>
{
    private BoatSetting? boatSetting;

    /// <summary>
    /// The order has to follow StepEndTimes, because CurrentStep casts the step index straight to
    /// this enum. Three end times separate four steps, and Finished comes after the last.
    /// </summary>
    public enum AnimationSteps
    {
        Appear,
        CardsDrain,
        StatsAppear,
        Finished,
    }

    public AnimationSteps CurrentStep => (AnimationSteps)CurrentStepIndex;
    public required float CardsDrainEndTime { get; init; }
    public required UILabel NameLabel { get; init; }
    public required Image FishImage { get; init; }
    public required UILabel PreviousValueLabel { get; init; }
    public required UILabel ProfitValueLabel { get; init; }
    public required AnimatedStrainCardCountdown CardCountdown { get; init; }
    public required SpriteRenderer BoatImage { get; init; }
    public required Node WakeRoot { get; init; }

    protected override float[] StepEndTimes => [AppearEndTime, CardsDrainEndTime, StatsAppearEndTime];

    public void ShowForBoat(BoatSetting boat, double prevMultiplier)
    {
        // Only a boat whose generator has been purchased counts as at work. The early return
        // leaves boatSetting and the pictures here untouched.
        if (BoatsController.Instance.FindBoatByKey(boat.Key) is { GeneratorState.HasPurchased: true } afloat)
        {
            PopupBoatUpgradedInScene.Instance.ShowForBoat(afloat, prevMultiplier);
            return;
        }

        boatSetting = boat;
        WakeRoot.LocalX = boat.WakeOffset;
        (BoatImage.Sprite, FishImage.Sprite) = (boat.BoatSprite, boat.FishSprite);
        // The old value comes from the caller, since the state now holds only the new level.
        PreviousValueLabel.Text = Times(prevMultiplier);
        // The current level's settings give the cards that this level cost, which the countdown
        // drains. Without such settings it starts from 0.
        CardCountdown.SetCardCount(GameState.FindOrCreateBoatState(boat.Key).CurrentLevelSettings?.CardsRequired ?? 0);
        Show();
    }

    protected override void RefreshLabels()
    {
        if (boatSetting is not { } boat)
            return;
        NameLabel.Text = boat.Name;
        ProfitValueLabel.Show(BoatLevelUp.MultiplierOf(boat.Key), static multiplier => Times(multiplier));
    }

    private static string Times(double multiplier) => Multiplier.Text(multiplier);
}
