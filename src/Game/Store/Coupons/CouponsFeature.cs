namespace Harborline.Game.Store.Coupons;

public sealed class CouponsFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Popup(PopupCouponClaimLayout.Build);
}
