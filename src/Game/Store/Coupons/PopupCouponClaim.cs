namespace Harborline.Game.Store.Coupons;

/// <summary>
/// Redeems a coupon. The server spends the code as it answers, so from then on the rewards are paid whatever the player does. The
/// claim stays a waiting call until they are: a claim whose answer was lost, or that a restart cut short, is made again under the
/// same id, and the server answers it as the first time.
/// </summary>
public sealed class PopupCouponClaim : BasePopup<PopupCouponClaim>
{
    public const string LoadingFace = "Loading";
    public const string ClaimedFace = "Claimed";
    public const string RefusedFace = "LimitReached";
    private const int MostWithoutScrolling = 3;
    private const string PurposePrefix = "coupon:";

    /// <summary>The claims that this run has made, which it does not take up again by itself.</summary>
    private readonly HashSet<string> resumed = [];

    private ApiRequest? couponClaimApi;

    /// <summary>A claim that has not been paid yet.</summary>
    private CouponClaimResult? claimResult;

    private string Purpose => PurposePrefix + CouponCode.Trim().ToUpperInvariant();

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
        resumed.Add(Purpose);
        couponClaimApi = OnceCall.Create("/players/coupon/claim", Purpose, OnClaimApiResult, OnClaimApiResult);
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
        GameStateSaveManager.Instance.Save();
    }

    protected override void OnHide() => AwardUncollected();

    protected override void OnQuit() => AwardUncollected();

    /// <summary>A claim that an earlier run left unpaid is shown again as soon as the screen is free.</summary>
    protected override void OnLateUpdate()
    {
        if (IsVisible || couponClaimApi is not null || PopupController.IsPopupVisible || !TimeManager.ServerTimeSetThisSession)
            return;

        if (OnceCall.Waiting(PurposePrefix).Find(purpose => !resumed.Contains(purpose)) is { } purpose)
            ShowForCoupon(purpose[PurposePrefix.Length..]);
    }

    private void OnClaimApiResult(ApiResponse response)
    {
        couponClaimApi = null;
        var result = new CouponClaimResult(response);
        AnalyticsManager.Send(result.DidClaim ? "coupon_claim" : "coupon_claim_limit_reached", new() { ["code"] = CouponCode });
        Content.Show(result.DidClaim ? ClaimedFace : RefusedFace);
        if (!result.DidClaim)
        {
            // The server refused: nothing was spent, and there is nothing to pay.
            if (response.Success)
            {
                OnceCall.End(Purpose);
                GameStateSaveManager.Instance.Save();
            }

            return;
        }

        claimResult = result;
        if (!IsVisible)
            Show();

        bool scrolls = result.Rewards.Count > MostWithoutScrolling;
        ScrollingRewardListRoot.SetActive(scrolls);
        NonScrollingRewardListRoot.SetActive(!scrolls);
        (scrolls ? ScrollingRewardListRoot : NonScrollingRewardListRoot).GetBelow<CouponRewardList>()?.RefreshFromResult(result);
    }

    /// <summary>The caller pays and saves, which ends the claim in the same save.</summary>
    private LootBoxSetting? TakeRewards()
    {
        var box = claimResult?.GetRewardsLootBox();
        if (box is not null)
            OnceCall.End(Purpose);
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
