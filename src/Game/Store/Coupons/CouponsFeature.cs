/*
 * Registers the manager that claims coupons and the popup that shows their rewards.
 */
namespace Harborline.Game.Store.Coupons;

public sealed class CouponsFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Manager<CouponClaims>();
        parts.Popup(PopupCouponClaimLayout.Build);
    }
}
