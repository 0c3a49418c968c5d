namespace Harborline.Game.Store.Ads;

/// <summary>Tells of the gems earned on the offerwall, and pays them when they are collected.</summary>
public sealed class PopupOfferwallSummary : BasePopup<PopupOfferwallSummary>
{
    private const int MostFlyingGems = 15;

    private int gemCount;

    public required UILabel GemRewardLabel { get; init; }
    public required UILabel MessageLabel { get; init; }

    public void ShowOfferwallSummary(int gemReward, string message)
    {
        gemCount = gemReward;
        GemRewardLabel.Text = $"x{gemReward}";
        MessageLabel.Text = message;
        Show();
    }

    public void OfferCollected()
    {
        DooberController.DropGems(gemCount, Math.Min(gemCount, MostFlyingGems));
        GameState.AddGems(gemCount, arePaid: false, "offerwall");
        Hide();
    }
}
