/*
 * Shows one gift at a time out of GiftInbox. A gift arrives through ShowForReward or ShowGift, or
 * from OnLateUpdate while the inbox still holds one; OnShow then draws its rows, and
 * RewardCollected gives it to the inbox to collect before hiding.
 */
namespace Harborline.Game.Online.Sessions;

/// <summary>Shows a gift from the operator. One that was hidden uncollected returns as soon as the screen is free.</summary>
public sealed class PopupAdminReward : BasePopup<PopupAdminReward>
{
    private Gift? shown;

    public required UILabel MessageLabel { get; init; }
    public required Func<PopupAdminRewardListItem> RewardListItemPreset { get; init; }
    public required Node RewardListItemRoot { get; init; }

    public void ShowForReward(string? rewardJson, string message)
    {
        if (GiftInbox.Instance.Accept(rewardJson, message) is { } gift)
            ShowGift(gift);
    }

    public void ShowGift(Gift gift)
    {
        // A repeated call for the gift on screen leaves its rows alone.
        if (IsVisible && shown == gift)
            return;

        // Set before Show, because OnShow builds the rows from this field.
        shown = gift;
        Show();
        MessageLabel.Text = gift.Message;
    }

    public void RewardCollected()
    {
        if (shown is { } gift)
            GiftInbox.Instance.Collect(gift);
        Hide();
    }

    protected override void OnShow()
    {
        // The rows of an earlier gift must go first, or the new ones would be added to them.
        RewardListItemRoot.DestroyChildren();
        foreach (var entry in shown?.Entries ?? [])
        {
            var row = RewardListItemPreset();
            (row.RewardType, row.Quantity) = (entry.Type, entry.Quantity);
            row.Node.SetParent(RewardListItemRoot);
            row.Refresh();
        }
    }

    protected override void OnLateUpdate()
    {
        if (GiftInbox.Instance.Oldest is { } waiting && !PopupController.IsPopupVisible)
            ShowGift(waiting);
    }
}
