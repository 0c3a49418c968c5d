namespace Harborline.Game.Economy.Lines;

/// <summary>A new boat is a good moment to ask for a review, though not too often.</summary>
public static class ReviewPrompt
{
    /// <summary>Asks after the delay, unless a popup is in the way by then.</summary>
    public static void AskIfDue(GameState state, float delay)
    {
        var rules = GameSettingsManager.Instance.Defaults;
        if (state.HasClickedReviewPopup
            || state.ReviewPromptCount >= rules.MaxReviewPromptCount
            || TimeManager.TimeSince(state.TimeLastReviewPrompt) < rules.MaxReviewPromptInterval)
            return;

        CoroutineManager.DoLater(Ask, delay);
    }

    private static void Ask()
    {
        if (PopupController.Existing is { IsPopupVisible: false })
            PopupRateUs.Existing?.Show();
    }
}
