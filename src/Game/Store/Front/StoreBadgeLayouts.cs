namespace Harborline.Game.Store.Front;

/// <summary>What the store's tabs carry on their corners.</summary>
static class StoreBadgeLayouts
{
    public static SceneObject Chests() => Holding(Badge(""), label => new StoreChestsButtonBadge { BadgeCountLabel = label });

    public static SceneObject Boosts() =>
        Holding(Badge(""), label => new StoreBoostsButtonBadge { BadgeCountLabel = label, BoostTypeFilter = ConsumableBoostType.InstantIncome });

    public static SceneObject DailyDeal() => Holding(Badge("!"), label => new StoreDailyDealButtonBadge { BadgeRoot = label.Node });

    public static SceneObject GemSale()
    {
        var toggle = new TransformToggle().Fill().Add(
            new Node(StoreGemsButtonController.NoSaleFace),
            StoreKit.Ribbon(Tone.Stop, Kit.Outlined("2x", 12)).Gap(5).Add(Kit.Outlined("", 11).As(out var countdown))
                .Named(StoreGemsButtonController.SaleFace).At(8, 1));
        return toggle.With(new StoreGemsButtonController { SaleToggle = toggle, SaleCountdownLabel = countdown });
    }

    private static UILabel Badge(string text) => Kit.Badge(text).Scaled(0.85f).At(-7, -5);

    private static Component Holding(UILabel badge, Func<UILabel, Component> create) => create(badge).Fill().Add(badge);
}
