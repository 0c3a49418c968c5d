namespace Harborline.Game.Store.Coupons;

/// <summary>
/// Claims coupons through the outbox. The server spends the code as it answers, so a claim stays a waiting call until its
/// rewards are paid: one whose answer was lost, or that a restart cut short, is made again under the same id, answered as the
/// first time, and shown again as soon as the screen is free.
/// </summary>
public sealed class CouponClaims : BaseGameManager<CouponClaims>
{
    private const string PurposePrefix = "coupon:";

    /// <summary>Claims that the server granted and whose rewards have not been paid yet, by code.</summary>
    private readonly Dictionary<string, CouponClaimResult> unpaid = [];

    /// <summary>A code as the server is asked for it.</summary>
    public static string CodeOf(string typed) => typed.Trim().ToUpperInvariant();

    public void Claim(string code) => Outbox.Instance.Send(PurposePrefix + CodeOf(code));

    /// <summary>Pays a granted claim, ending it in the same save; null when there is none to pay.</summary>
    public LootBoxSetting? Pay(string code, Action<LootBoxSetting> pay)
    {
        if (!unpaid.Remove(code, out var result))
            return null;

        var box = result.GetRewardsLootBox();
        Outbox.Instance.Finish(PurposePrefix + code, () => pay(box));
        return box;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Outbox.Instance.Register(new OnceCallKind
        {
            Path = GameCalls.CouponClaim,
            Purpose = PurposePrefix,
            Fill = static (code, request) =>
            {
                request.AddField("code", code);
                return true;
            },
            Apply = OnClaimApiResult,
            Lost = (code, response) => Tell(code, new CouponClaimResult(response)),
        });
    }

    protected override void OnUpdate()
    {
        if (unpaid.Count > 0 && PopupCouponClaim.Existing is { IsVisible: false } popup && !PopupController.IsPopupVisible)
        {
            var (code, result) = unpaid.First();
            popup.ShowAnswer(code, result);
        }
    }

    /// <summary>A refusal spent nothing and ends the claim; a grant waits until it is paid.</summary>
    private bool OnClaimApiResult(string code, ApiResponse response)
    {
        var claimResult = new CouponClaimResult(response);
        if (claimResult.DidClaim)
            unpaid[code] = claimResult;
        Tell(code, claimResult);
        return !claimResult.DidClaim;
    }

    private static void Tell(string code, CouponClaimResult result)
    {
        AnalyticsManager.Send(result.DidClaim ? "coupon_claim" : "coupon_claim_limit_reached", new() { ["code"] = code });
        if (PopupCouponClaim.Existing is { IsVisible: true } popup && popup.CouponCode == code)
            popup.ShowAnswer(code, result);
    }
}
