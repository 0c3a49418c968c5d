/*
 * Ties the hiring popup to one boat: ShowAutomatePopup keeps the boat's setting, from which the
 * terms and the figure are then read. While the popup is on top, a timer replays the catch
 * animation.
 */
namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>Hires the captain of a boat line, who is shown at work on that boat.</summary>
public sealed class PopupCaptainAutomate : HirePopup<PopupCaptainAutomate>
{
    /// <summary>
    /// Grows only while this popup is topmost, and is not reset when the popup opens.
    /// </summary>
    private float timeSinceFishCaught;

    public required BoatShowcase BoatModel { get; init; }
    public float TimeBetweenCatchAnimation { get; init; } = 2.5f;

    public GeneratorSetting? GeneratorSetting { get; private set; }

    protected override string DefaultHiredMessage => "You hired {target}!";

    /// <summary>Does nothing until the first tutorial is over.</summary>
    public void ShowAutomatePopup(BoatComponent boat)
    {
        if (!GameState.HasCompletedTutorial)
            return;

        // Must be set before Show, because FindTerms reads it when the popup opens.
        GeneratorSetting = boat.GeneratorSetting;
        Show();
    }

    protected override AutomationTerms? FindTerms() =>
        GeneratorSetting is { } line ? new AutomationTerms(line.CaptainKey, line.CaptainLevelReq, line.AutomationCost) : null;

    protected override void ShowFigure(CaptainSetting captain) => BoatModel.Show(GeneratorSetting?.BoatSetting, captain);

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        // The refresh above goes on beneath another popup, but the animation waits.
        if (!IsTopMostVisiblePopup)
            return;

        timeSinceFishCaught += Clock.DeltaTime;
        if (timeSinceFishCaught > TimeBetweenCatchAnimation)
        {
            // Starts again from zero, so any time beyond the interval is dropped.
            timeSinceFishCaught = 0;
            BoatModel.PlayFishCaught();
        }
    }
}
