namespace Harborline.Game.Economy.Lines;

/// <summary>Gives the player the boat of the line that it stands in, for nothing. The line itself stays for sale.</summary>
public sealed class FishingLineBuyButton : BaseComponent
{
    private const float RateUsDelay = 1;

    public void ButtonClicked()
    {
        GameState.FindOrCreateBoatState(Node.GetAbove<BoatComponent>()?.BoatSetting.Key)?.Purchased();
        if (GameStateQuery.HighestAssignedLineIndex >= DefaultSettings.ShowReviewLocation)
            ReviewPrompt.AskIfDue(GameState, RateUsDelay);
    }
}
