/*
 * Turns an offerwall's notices into credit checks and a reward popup. Showing the wall sets a flag
 * that closing clears, and closing also starts the delayed checks. A credit notice is parsed,
 * reported and handed to a routine, which waits until the game is ready and the wall is closed
 * before it shows the summary.
 */
using System.Globalization;

namespace Harborline.Game.Store.Ads;

// The game's side of an offerwall. None is connected: whoever connects one calls the two notices here.
public sealed partial class AdManager
{
    private static readonly float[] CreditCheckDelays = [5, 60, 300];

    private bool isOfferWallShowing;

    public bool HasOfferwallAvailable => DefaultSettings.IsOfferwallEnabled;

    public bool ReadyToProcessOfferwall =>
        GameSettingsManager.Existing?.Settings is not null && GameStateManager.Existing is not null && GameStateManager.HasState
        && OverlayMessageManager.Existing is not null && DooberController.Existing is not null;

    public void ShowOfferwall(string placement)
    {
        if (!HasOfferwallAvailable)
            return;
        AnalyticsManager.Send("offerwall_show");
        isOfferWallShowing = true;
    }

    public void OnOfferwallClosed()
    {
        isOfferWallShowing = false;
        // Starts one routine per delay at once, so the waits of 5, 60 and 300 seconds all run from
        // the closing, not one after another.
        CreditCheckDelays.ForEach(CheckOfferwallCredits);
    }

    public void OnOfferwallCredited(Dictionary<string, object?>? notice)
    {
        if (notice?.GetValueOrDefault("credits") is not { } credits)
        {
            ReportOfferwallFailure("invalid dict param", notice);
        }
        else if (!int.TryParse(Convert.ToString(credits, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out int gems))
        {
            // Reached when the credits are not a whole number that fits an int: a double of 50.0
            // is written as 50 and passes, 12.5 fails.
            ReportOfferwallFailure("credits int parse fail", notice);
        }
        else if (gems > 0)
        {
            // Zero or less never gets here, and ends without a report or a reward.
            AnalyticsManager.Send("offerwall_rewarded", notice);
            StartRoutine(Wait_ShowOfferwallReward(gems));
        }
    }

    private static void ReportOfferwallFailure(string reason, Dictionary<string, object?>? notice) =>
        AnalyticsManager.Send("offerwall_process_fail", new() { ["reason"] = reason, ["param_json"] = GameJson.Write(notice) });

    private void CheckOfferwallCredits(float delay) => StartRoutine(Wait_CheckOfferwallCredits(delay));

    // Ends at the point where a connected offerwall would be asked for credits.
    private IEnumerator<Wait> Wait_CheckOfferwallCredits(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Until(() => ReadyToProcessOfferwall);
    }

    private IEnumerator<Wait> Wait_ShowOfferwallReward(int gems)
    {
        // The flag is read again at each test, so a credit that arrives while the wall is open
        // waits for OnOfferwallClosed.
        yield return Wait.Until(() => ReadyToProcessOfferwall && !isOfferWallShowing);
        string message = Language.Lookup("offerwall_reward", "You received {0} gems!").Replace("{0}", $"{gems}");
        PopupOfferwallSummary.Instance.ShowOfferwallSummary(gems, message);
    }
}
