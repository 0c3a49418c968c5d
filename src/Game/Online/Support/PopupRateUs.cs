/*
 * Moves between three panels in one popup: the question, then the review panel after a yes or the
 * support panel after a no. Either answer, and closing too, sets HasClickedReviewPopup. Showing
 * the popup counts the prompt, and the count goes out with the analytics events.
 */
namespace Harborline.Game.Online.Support;

/// <summary>Asks whether the player likes the game, and leads to a review or to support. Once answered it never returns.</summary>
public sealed class PopupRateUs : BasePopup<PopupRateUs>
{
    public required Node PromptRoot { get; init; }
    public required Node ReviewRoot { get; init; }
    public required Node SupportRoot { get; init; }

    public void OnYesClicked() => Answer(ReviewRoot);

    public void OnNoClicked() => Answer(SupportRoot);

    public void OnReviewClicked()
    {
        Report("review_prompt_click");
        GameState.HasClickedReviewPopup = true;
        Host.Shell.OpenUrl(DefaultSettings.AndroidAppStoreUrl);
    }

    public void OnSupportClicked()
    {
        // The fields go in before the screen opens, so that a request written there can carry the
        // player's id and build.
        ZendeskManager.Instance.AddCustomFields();
        ZendeskManager.Instance.OpenSupport();
    }

    public void CloseRateUsPopup()
    {
        GameState.HasClickedReviewPopup = true;
        Hide();
    }

    protected override void OnShow()
    {
        GameState.TimeLastReviewPrompt = TimeManager.Time;
        // Raised before the report, so the event counts this showing too: a count of 2 is sent as
        // 3.
        GameState.ReviewPromptCount++;
        Report("review_prompt_show");
        // Returns to the question, since an earlier showing may have ended on another panel.
        ShowOnly(PromptRoot);
    }

    private static void Report(string eventName) =>
        AnalyticsManager.Send(eventName, new() { ["prompt_count"] = GameState.ReviewPromptCount });

    private void Answer(Node panel)
    {
        ShowOnly(panel);
        GameState.HasClickedReviewPopup = true;
    }

    private void ShowOnly(Node shown)
    {
        foreach (var panel in (ReadOnlySpan<Node>)[PromptRoot, ReviewRoot, SupportRoot])
            panel.SetActive(panel == shown);
    }
}
