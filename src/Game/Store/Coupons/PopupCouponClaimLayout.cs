/*
 * Builds the coupon popup as one toggle of three faces, named with the constants that
 * PopupCouponClaim passes to Content.Show. Build makes the nodes first and captures those the
 * popup needs, then creates the popup from them and wires its buttons. The claimed face holds both
 * reward lists, and the popup activates one of them for each successful claim.
 */
namespace Harborline.Game.Store.Coupons;

static class PopupCouponClaimLayout
{
    /// <summary>
    /// Shared by the tiles and the scrolling row, so the row stays as tall as its tiles.
    /// </summary>
    private const float RewardHeight = 128;

    // Four narrower tiles fill the row that three wide ones centre in; from the fifth on it scrolls.
    private const float FewWidth = 102, ManyWidth = 82;

    public static Node Build()
    {
        var content = Kit.Toggle(
            Kit.Column(Kit.Loading(), Kit.Body("coupon-checking", "Checking your coupon...")).Padded(0, 20)
                .Named(PopupCouponClaim.LoadingFace),
            Kit.Column(
                Kit.Body("coupon-claimed", "These gifts are yours!", Theme.LargeText),
                Rewards(FewWidth).AsNode(out var few),
                Kit.ScrollRow(Rewards(ManyWidth).Gap(6).Hugging()).Tall(RewardHeight).AsNode(out var many),
                Kit.Button(Tone.Go, "purchase-collect", "Collect").Named("Collect").Wide(220).As(out var collect)).Gap(12)
                .Named(PopupCouponClaim.ClaimedFace),
            Kit.Column(
                Kit.Body("coupon-refused", "This coupon has been used, has run out, or could not be checked."),
                Kit.Button(Tone.Blue, "message-ok", "OK").Wide(180).As(out var close)).Gap(12).Named(PopupCouponClaim.RefusedFace));
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("coupon-title", "Coupon"),
            Kit.Showcase(104, Kit.Icon("Icon-Ticket", 84).With(new Sway { Rock = 5, Breath = 0.03f })), content);

        // Comes after the nodes because its required properties take them, and before the wiring
        // because the buttons call its methods.
        var popup = new PopupCouponClaim { Content = content, NonScrollingRewardListRoot = few, ScrollingRewardListRoot = many };
        collect.Clicked += popup.CollectRewards;
        close.Clicked += popup.Hide;
        return Kit.Popup(popup, frame);
    }

    /// <summary>
    /// Three tiles of the few take 3 × 102 + 2 × 8 = 322; the scrolling row sets its own gap of 6.
    /// </summary>
    private static Stack Rewards(float width) => Kit.Row().Gap(8).With(new CouponRewardList { ListItemPrefab = () => Reward(width) });

    private static CouponRewardListItem Reward(float width) =>
        Kit.Column(Kit.Picture(72, 64).As(out var icon), Kit.Body("", 14).Tall(40).As(out var label)).InWell().Gap(4).Padded(5, 6)
            .Sized(width, RewardHeight)
            .Node.AddComponent(new CouponRewardListItem { IconImage = icon, Label = label });
}
