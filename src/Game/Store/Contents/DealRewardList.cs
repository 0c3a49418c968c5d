/*
 * Shows deal contents through the shared list controller, which gets its data from GetDataItems
 * and has each line filled by DealRewardListItem.Show.
 */
namespace Harborline.Game.Store.Contents;

/// <summary>The contents of a package or an offer, line by line.</summary>
public sealed class DealRewardList : UIListController<DealRewardListItem, DealRewardInfo>
{
    /// <summary>
    /// Assigning this redraws nothing by itself; the list has to be refreshed afterwards.
    /// </summary>
    public IReadOnlyList<DealRewardInfo> Rewards { get; set; } = [];

    protected override IReadOnlyList<DealRewardInfo> GetDataItems() => Rewards;

    protected override void RefreshDisplayItem(DealRewardListItem item, DealRewardInfo data) => item.Show(data);
}

/// <summary>One line of a <see cref="DealRewardList"/>.</summary>
public sealed class DealRewardListItem : Component
{
    public required Image Icon { get; init; }

    public required Image Icon2 { get; init; }

    public required UILabel DescriptionLabel { get; init; }

    public required UILabel QuantityLabel { get; init; }

    /// <summary>
    /// Writes every field, blanks included, so a line given new data keeps nothing of the old. A
    /// quantity of 3 reads "x3", and 0 leaves the label empty.
    /// </summary>
    public void Show(DealRewardInfo reward)
    {
        (Icon.Sprite, Icon.Color) = (reward.Icon, reward.IconColor);
        (Icon2.Sprite, Icon2.Color) = (reward.Icon2, reward.Icon2Color);
        DescriptionLabel.Text = reward.Description;
        QuantityLabel.Text = reward.Quantity == 0 ? "" : $"<color=green>x{reward.Quantity}";
    }
}
