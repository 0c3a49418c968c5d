/*
 * Builds the bottom bar's boost button; timer and badge both start inactive, and
 * ButtonAdView2x.Refresh picks between them by the boost's time left. The lock is passed as a
 * function, so it can be asked again later.
 */
namespace Harborline.Game.Store.Ads.ProfitBoost;

static class ButtonAdView2xLayout
{
    public static SceneObject Build() =>
        HudKit.LockedBottomButton(Kit.Picture("Computer-Monitor", 48, 40), "hud-boost", "Boost", () => ButtonAdView2x.IsLocked).Add(
            Kit.Panel(Tone.Go.Lip, 9, Theme.ThinOutline).Named("Timer").Across(Anchor.Top, 18, 11, margin: 2)
                .Inactive().AsNode(out var timer).Add(Kit.Outlined("", 12).Fill(new Insets(2, -2)).As(out var time)),
            Kit.Badge().Inactive().AsNode(out var badge))
        .With(new ButtonAdView2x { TimerRoot = timer, TimeLabel = time, Badge = badge });
}
