/*
 * Enters the same coupon twice in one game, so that the first try is claimed and the second
 * refused.
 */
namespace Harborline.Playtest.Gallery;

sealed class CouponPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 1));
        game.CreateCoupon("AHOY", ("Gems", "50"), ("Pearls", "200"), ("Card", "5:cards-rare"), ("Boost", "income1h"));
        // One second's delay keeps the check on screen for its shot.
        game.Network.Delay("coupon", TimeSpan.FromSeconds(1));
        PopupCouponClaim.Instance.ShowForCoupon("AHOY");
        studio.Shot("coupon-checking");
        studio.Shot("coupon-claimed", settle: 1);
        PopupCouponClaim.Instance.ShowForCoupon("AHOY");
        studio.Shot("coupon-refused", settle: 3);
    }
}
