namespace Harborline.Game.Store.Coupons;

/// <summary>
/// Redeems a coupon. The server spends the code as it answers, so from then on the rewards are paid whatever the player does.
/// </summary>
public sealed class PopupCouponClaim : BasePopup<PopupCouponClaim>
{
    public const string LoadingFace = "Loading";
    public const string ClaimedFace = "Claimed";
    public const string RefusedFace = "LimitReached";
    private const int MostWithoutScrolling = 3;

    private ApiRequest? couponClaimApi;

    /// <summary>A claim that has not been paid yet.</summary>
    private CouponClaimResult? claimResult;

    public required TransformToggle Content { get; init; }

    public required Node NonScrollingRewardListRoot { get; init; }

    public required Node ScrollingRewardListRoot { get; init; }

    public string CouponCode { get; private set; } = "";

    public void ShowForCoupon(string couponCode)
    {
        AwardUncollected();
        Show();
        Content.Show(LoadingFace);
        couponClaimApi?.Callback = null;
        couponClaimApi?.Cancel();

        CouponCode = couponCode;
        couponClaimApi = new ApiRequest("/players/coupon/claim") { Callback = OnClaimApiResult };
        couponClaimApi.AddField("code", couponCode);
        couponClaimApi.Send();
    }

    public void CollectRewards()
    {
        if (TakeRewards() is not { } box)
        {
            Content.Show(RefusedFace);
            return;
        }

        Hide();
        PopupCrateOpen.Instance.OpenLootBox(box);
    }

    protected override void OnHide() => AwardUncollected();

    protected override void OnQuit() => AwardUncollected();

    private void OnClaimApiResult(ApiResponse response)
    {
        couponClaimApi = null;
        var result = new CouponClaimResult(response);
        AnalyticsManager.Send(result.DidClaim ? "coupon_claim" : "coupon_claim_limit_reached", new() { ["code"] = CouponCode });
        Content.Show(result.DidClaim ? ClaimedFace : RefusedFace);
        if (!result.DidClaim)
            return;

        claimResult = result;
        if (!IsVisible)
            Show();

        bool scrolls = result.Rewards.Count > MostWithoutScrolling;
        ScrollingRewardListRoot.SetActive(scrolls);
        NonScrollingRewardListRoot.SetActive(!scrolls);
        (scrolls ? ScrollingRewardListRoot : NonScrollingRewardListRoot).GetBelow<CouponRewardList>()?.RefreshFromResult(result);
    }

    private LootBoxSetting? TakeRewards()
    {
        var box = claimResult?.GetRewardsLootBox();
        claimResult = null;
        return box;
    }

    private void AwardUncollected()
    {
        if (TakeRewards() is not { } box)
            return;

        LootDropController.ForLootBox(box).DropsAvailable.ForEach(drop => drop.Award());
        GameStateSaveManager.Instance.Save();
    }
}
