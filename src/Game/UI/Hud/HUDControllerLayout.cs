/*
 * Builds the HUD's tree out of pieces supplied by features, each marked with the slot it belongs
 * to. Build groups the pieces by slot, fills the rail, strip, top panel, counters and bottom bar
 * from those groups, and hands the finished parts to a HUDController on the root. Counter makes
 * the three currency pills, each a canvas of its own, as the bottom bar is, so that the controller
 * can re-sort one without the others.
 */
namespace Harborline.Game.UI.Hud;

public static class HUDControllerLayout
{
    private const float PanelHeight = 96;
    /// <summary>
    /// Measured down from the top of the view; the rail docks 7 units below it.
    /// </summary>
    public const float PanelBottom = Theme.TopBarHeight + PanelHeight;
    public const float PanelMargin = 9;

    // Boats and price tags scroll under the counters; without this they show in every gap.
    private static readonly Color Backdrop = Color.Rgb(0x14609f);

    public static SceneObject Build(IEnumerable<SceneObject> pieces)
    {
        // A piece without a placement falls under the null key, and a slot that nobody fills
        // yields an empty group, so neither needs a check.
        var bySlot = pieces.ToLookup(piece => piece.Node.Get<HudPlacement>()?.Slot);

        // The As calls capture parts while this expression is evaluated, so the controller can
        // only be made after it.
        var root = Canvas.OnScreen(UiOrder.Hud).Named("HUD").Add(
            HUDOfferNotifsController.Around(Kit.Column(bySlot[HudSlot.Rail]).Named("Rail").Gap(HudKit.RailGap).Wide(HudKit.RailButtonSize)
                .Set(column => column.SkipsEmpty = true).Docked(Anchor.TopLeft, 7, -PanelBottom - 7).As(out var rail)),
            Kit.Row(bySlot[HudSlot.Strip]).Named("Strip").Gap(6).Docked(Anchor.BottomRight, -6, Theme.BottomBarHeight + 3).As(out var strip),
            Kit.Group("Top",
                new Box { Color = Backdrop, TakesTouches = true }.Named("Backdrop").Across(Anchor.Top, Theme.TopBarHeight + PanelHeight / 2),
                Kit.Group("Panel", bySlot[HudSlot.TopPanel]).Across(Anchor.Top, PanelHeight, -Theme.TopBarHeight, margin: PanelMargin),
                Counter("Cash", Kit.Icon(CurrencySpriteType.Coin, 38).As(out var coin), new CashBalanceLabel(), 8, 152).As(out var cash),
                Counter("Pearls", Kit.Icon(CurrencySpriteType.Pearl, 38).As(out var pearl), new TokinBalanceLabel(), 170, 130, bySlot[HudSlot.PearlCounter]).As(out var pearls),
                Counter("Gems", Kit.Icon("Icon-Gem", 38).As(out var gem), new GemBalanceLabel(), 310, 130, bySlot[HudSlot.GemCounter]).As(out var gems))
            .Fill().As(out var top),
            new Canvas().Named("Bottom").Across(Anchor.Bottom, Theme.BottomBarHeight).Add(
                Kit.Panel(Theme.Navy, 0).Set(bar => bar.TakesTouches = true).Fill(new Insets(-4, 0, -4, -4)),
                Kit.Row(bySlot[HudSlot.BottomBar]).Gap(5).Fill(new Insets(5, 5, 5, 4)),
                Kit.Group("Bait Target").At(88, 8).As(out var bait)).As(out var bottom));

        // Pieces without a slot go straight onto the root, beside the HUD's own groups.
        return root.Add(bySlot[null]).With(new HUDController
        {
            CashHUD = cash,
            BudsHUD = pearls,
            GemsHUD = gems,
            BottomHUD = bottom,
            TopHUD = top,
            Rail = rail.Node,
            Strip = strip.Node,
            CashDooberTarget = coin.Node,
            BudDooberTarget = pearl.Node,
            GemsDooberTarget = gem.Node,
            BottomHUDBaitDropTarget = bait,
        });
    }

    /// <summary>
    /// Null extras leave 10 units to the right of the number, otherwise 30. A slot's group is never
    /// null, so pearls and gems keep 30 even when their slot is empty.
    /// </summary>
    private static Canvas Counter(string name, Image icon, SpinValueLabel balance, float left, float width, IEnumerable<SceneObject>? extras = null) =>
        new Canvas().Named(name).Sized(width, 32).Docked(Anchor.TopLeft, left, -10).Add(
            Kit.Panel(Theme.Navy, 16, Theme.ThinOutline).Set(pill => pill.TakesTouches = true).Fill(new Insets(12, 0, 0, 0)),
            Kit.Outlined("", 17).Named("Balance").With(balance).Fill(new Insets(36, 0, extras is null ? 10 : 30, 0)),
            icon.Pinned(Anchor.Left, 16),
            Kit.Group("End", extras ?? []).Pinned(Anchor.Right, -13));
}
