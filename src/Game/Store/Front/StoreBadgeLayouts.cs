/*
 * Pairs each badge with the component that drives it. The label or the faces are built first,
 * since the component needs them when it is created, and each method returns one object for a tab
 * to add on top.
 */
namespace Harborline.Game.Store.Front;

/// <summary>What the store's tabs carry on their corners.</summary>
static class StoreBadgeLayouts
{
    public static SceneObject Chests() => Holding(Badge(""), label => new StoreChestsButtonBadge { BadgeCountLabel = label });

    public static SceneObject Boosts() =>
        Holding(Badge(""), label =>
            new StoreBoostsButtonBadge { BadgeCountLabel = label, BoostTypeFilter = ConsumableBoostType.InstantIncome });

    public static SceneObject DailyDeal() => Holding(Badge("!"), label => new StoreDailyDealButtonBadge { BadgeRoot = label.Node });

    public static SceneObject GemSale()
    {
        var toggle = new TransformToggle().Fill().Add(
            new Node(StoreGemsButtonController.NoSaleFace),
            Kit.Row(Kit.Icon("Icon-Gem", 24), Kit.Times(GemBonus.SaleFactor, 17), Kit.Outlined("", 12).FlexWidth().As(out var countdown))
                .Gap(3).Padded(6, 0).With(Kit.Panel(Tone.Stop.Face, 11, Theme.ThinOutline)).Named(StoreGemsButtonController.SaleFace)
                .Fill());
        // The controller picks a face by name, so both faces are named from its constants. The one
        // for no sale is an empty node, which leaves the tab bare.
        return toggle.With(new StoreGemsButtonController { SaleToggle = toggle, SaleCountdownLabel = countdown });
    }

    private static UILabel Badge(string text) => Kit.Badge(text).Scaled(0.85f).At(-7, -5);

    /// <summary>
    /// The component is the parent and the badge its child, so hiding the badge leaves the
    /// component's own node active.
    /// </summary>
    private static Component Holding(UILabel badge, Func<UILabel, Component> create) => create(badge).Fill().Add(badge);
}
