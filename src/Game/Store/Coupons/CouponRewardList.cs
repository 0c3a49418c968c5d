/*
 * Lists the rewards in a coupon's answer, an icon and a label for each, through the shared list
 * controller.
 */
namespace Harborline.Game.Store.Coupons;

/// <summary>What a coupon gives.</summary>
public sealed class CouponRewardList : UIListController<CouponRewardListItem, EventRewardDrop>
{
    private IReadOnlyList<EventRewardDrop> rewards = [];

    public void RefreshFromResult(CouponClaimResult result)
    {
        // Stored before Refresh, which draws from this field. An answer without rewards gives an
        // empty list, not null.
        rewards = result.Rewards;
        Refresh();
    }

    protected override IReadOnlyList<EventRewardDrop> GetDataItems() => rewards;

    protected override void RefreshDisplayItem(CouponRewardListItem item, EventRewardDrop data) =>
        (item.IconImage.Sprite, item.IconImage.Color, item.Label.Text) = (data.IconSprite, data.IconColor, data.Label);
}

public sealed class CouponRewardListItem : Component
{
    public required Image IconImage { get; init; }

    public required UILabel Label { get; init; }
}
