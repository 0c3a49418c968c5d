namespace Harborline.Game.Store.Coupons;

/// <summary>Shows a coupon being claimed, and the rewards that it gave until the player collects them.</summary>
public sealed class PopupCouponClaim : BasePopup<PopupCouponClaim>
{
    public const string LoadingFace = "Loading";
    public const string ClaimedFace = "Claimed";
    public const string RefusedFace = "LimitReached";
    private const int MostWithoutScrolling = 3;

    public required TransformToggle Content { get; init; }

    public required Node NonScrollingRewardListRoot { get; init; }

    public required Node ScrollingRewardListRoot { get; init; }

    /// <summary>The code shown, as the server is asked for it.</summary>
    public string CouponCode { get; private set; } = "";

    public void ShowForCoupon(string couponCode)
    {
        AwardUncollected();
        Show();
        Content.Show(LoadingFace);
        CouponCode = CouponClaims.CodeOf(couponCode);
        CouponClaims.Instance.Claim(CouponCode);
    }

    /// <summary>The server's answer to the claim of a code; rewards open the popup if it is closed.</summary>
    public void ShowAnswer(string code, CouponClaimResult result)
    {
        CouponCode = code;
        Content.Show(result.DidClaim ? ClaimedFace : RefusedFace);
        if (!result.DidClaim)
            return;

        if (!IsVisible)
            Show();

        bool scrolls = result.Rewards.Count > MostWithoutScrolling;
        ScrollingRewardListRoot.SetActive(scrolls);
        NonScrollingRewardListRoot.SetActive(!scrolls);
        (scrolls ? ScrollingRewardListRoot : NonScrollingRewardListRoot).GetBelow<CouponRewardList>()?.RefreshFromResult(result);
    }

    public void CollectRewards()
    {
        var box = CouponClaims.Instance.Pay(CouponCode, box =>
        {
            Hide();
            PopupCrateOpen.Instance.OpenLootBox(box);
        });
        if (box is null)
            Content.Show(RefusedFace);
    }

    protected override void OnHide() => AwardUncollected();

    protected override void OnQuit() => AwardUncollected();

    private void AwardUncollected() =>
        CouponClaims.Existing?.Pay(CouponCode, static box => LootDropController.ForLootBox(box).DropsAvailable.ForEach(drop => drop.Award()));
}
