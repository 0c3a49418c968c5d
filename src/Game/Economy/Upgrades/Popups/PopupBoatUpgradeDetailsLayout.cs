/*
 * Assembles the boat popup's node tree. The widgets come first and are caught in out variables,
 * because the popup's required properties need them when it is constructed; Kit.Popup then joins
 * popup and frame.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

static class PopupBoatUpgradeDetailsLayout
{
    public static Node Build()
    {
        var controls = UpgradeControls.Build();
        var marker = Kit.Panel(Color.White, 44).Sized(44, 44).Add(
            Kit.Icon(34).With(new MilestoneDropIcon().As(out var icon)),
            Kit.Outlined("", Theme.SmallText).Pinned(Anchor.BottomRight, -6, 4).As(out var amount));
        // MilestonePrize starts with nothing shown and returns early when given no milestone, so
        // the marker has to begin hidden, or a line without one would show an empty marker.
        var prize = new MilestonePrize { Icon = icon, Amount = amount }.Add(marker).Inactive();
        // The pearl root is the marker's sibling, not its child, so tokens under it aren't hidden
        // when the marker is.
        controls.MilestoneProgressFill.Add(
            Kit.Group("Prize", prize, Kit.Group("Pearl Root").As(out var pearlRoot)).Pinned(Anchor.Right, -18));

        var frame = Kit.Dialog(Kit.Title().As(out var title),
            BoatShowcase.Build(156).Add(controls.IsBottleneckRoot).As(out var showcase),
            controls.MilestoneSection,
            Kit.Column(
                UpgradeControls.Stat(Kit.Icon("Icon-Hook", 30), "stat-catch-value", "Catch value", out var catchValue),
                UpgradeControls.Stat(Kit.Icon(CurrencySpriteType.Coin, 30), "stat-profit", "Profit per second", out var profit))
            .Gap(7).Padded(0, 4),
            controls.PurchaseSection);

        var popup = new PopupBoatUpgradeDetails
        {
            Controls = controls,
            TitleLabel = title,
            Showcase = showcase,
            BoatCapacityLabel = catchValue,
            ProfitPerSecondLabel = profit,
            MilestoneDropIcon = prize,
            PearlRoot = pearlRoot,
            DooberTokin = DooberLayout.Token,
            ShowBudsHUD = true,
        };
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }
}
