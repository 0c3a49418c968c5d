/*
 * Builds the HUD pills for growth and profit boosts and the two popups that detail what is
 * running. Both popups share Frame for the dialog and Popup for the wiring; the profit one also
 * passes a video column, which Frame places under the sum. Labels and nodes are made inline,
 * captured through out variables and handed to the component that fills them, which is why many
 * texts start empty here.
 */
namespace Harborline.Game.Economy.Boosts;

static class BoostLayouts
{
    public static SceneObject HudPill(ConsumableBoostType type)
    {
        // Any type other than growth gets the profit icon and name.
        var isGrowth = type == ConsumableBoostType.GrowthMultiplier;
        var pill = HudKit.Pill(
            Kit.Icon(isGrowth ? "Icon-Speed" : "Lightning", 22),
            Kit.Outlined("", 15).Tinted(Tone.Gold.Face).Named("Multiplier").As(out var multiplier),
            Kit.Badge().Scaled(0.8f).At(-4, 2).As(out var badge));
        pill.Node.Require<Box>().TakesTouches = true;

        var hud = new HudActiveBoost { BoostType = type, BoostLabel = multiplier, BadgeRoot = badge.Node, BadgeLabel = badge };
        // Only the pill starts inactive. The row that holds the component stays active, so its
        // update can run and switch the pill on.
        return Kit.Row(Kit.Tappable(pill).Named(isGrowth ? "Growth Pill" : "Profit Pill").Inactive().OnClick(hud.Clicked))
            .Hugging().With(hud).In(HudSlot.Strip);
    }

    public static Node ProfitDetails()
    {
        var caption = Kit.Ink("boost-ad-watched", "2x Ad Watched");
        // Reads as a further step of the sum: a × sign with the video's time left, and under it
        // the total that includes the video.
        var video = Kit.Column(
            Term(Sign("×").AsNode(out var times), Kit.Picture("Computer-Monitor", 44, 40), caption, out var left),
            Total(out var total)).Named("Video");
        var title = Kit.Title("boost-title-profit", "Profit Boost");
        var frame = Frame(title, ConsumableBoostType.ProfitMultiplier, video, out var view, out var store);
        return Popup(
            new PopupBoostDetails { View = view, AdInfoRoot = video.Node, AdX = times, AdTimeLeft = left, TotalBoostWithAdLabel = total },
            frame,
            store);
    }

    public static Node GrowthDetails()
    {
        var title = Kit.Title("boost-title-growth", "Growth Boost");
        var frame = Frame(title, ConsumableBoostType.GrowthMultiplier, null, out var view, out var store);
        return Popup(new PopupGrowthBoostDetails { View = view }, frame, store);
    }

    private static Node Popup<T>(BoostDetailsPopup<T> popup, Stack frame, Button store) where T : Component
    {
        // The wiring is done here once for both kinds, since the button is made in Frame before
        // the popup exists.
        store.Clicked += popup.StoreClicked;
        return Kit.Popup(popup, frame, closesOnBackdrop: true);
    }

    /// <summary>
    /// A null video, as for growth, ends the running column with the plain total. The view gets
    /// both the Running and the None column, together with the labels it has to fill.
    /// </summary>
    private static Stack Frame(UILabel title, ConsumableBoostType type, Stack? video, out BoostDetailsView view, out Button store)
    {
        // Item is handed over as a method and not called, so rows are made when the list asks for
        // them.
        var list = new PopupBoostDetailsList { BoostType = type, ListItemPrefab = Item };
        var frame = Kit.Dialog(title,
            Kit.Column(Kit.Column().Gap(6).With(list), Total(out var total).AsNode(out var sum), video)
                .Named("Running").AsNode(out var running),
            Kit.Column(Kit.Showcase(130, Kit.Icon("Boost-Profit-2", 96)), None(type))
                .Named("None").AsNode(out var none),
            Kit.Button(Tone.Blue, "go-to-store", "Go to Store").Add(Kit.Badge().As(out var badge)).As(out store));
        view = new BoostDetailsView(list, sum, total, running, none, badge);
        return frame;
    }

    // Each kind says that none of its own kind runs: a growth boost's screen says nothing of the profit boosts on the HUD.
    private static UILabel None(ConsumableBoostType type) => type == ConsumableBoostType.GrowthMultiplier
        ? Kit.Body("boost-none-growth", "No growth boost is running right now.")
        : Kit.Body("boost-none", "No boost is running right now.");

    private static PopupBoostDetailsListItem Item() =>
        Term(Sign("").As(out var plus), Kit.Icon(44).As(out var icon), Kit.Ink().As(out var title), out var left).Node
            .AddComponent(new PopupBoostDetailsListItem { Icon = icon, PlusLabel = plus, TitleLabel = title, TimeLeftLabel = left });

    /// <summary>
    /// The title takes the free width, which pushes the time left to the end of the row. The sign
    /// is pinned to the left edge instead of taking part in the row's flow.
    /// </summary>
    private static Stack Term(UILabel sign, Image icon, UILabel title, out UILabel timeLeft) =>
        Kit.Row(sign.Pinned(Anchor.Left, 18), icon, title.FlexWidth().Aligned(Anchor.Left))
            .Add(Kit.Ink("", 14).Tinted(Theme.Gain).As(out timeLeft))
            .InWell().Padded(new Insets(34, 0, 12, 0)).Tall(52);

    private static Stack Total(out UILabel total) =>
        Kit.Row(Sign("=").Pinned(Anchor.Left, 18), Kit.Outlined("", Theme.LargeText).Tinted(Tone.Gold.Face).AtMost(290).As(out total))
            .Tall(44).With(Kit.Panel(Theme.Slate, 12, Theme.ThinOutline));

    private static UILabel Sign(string sign) => Kit.Outlined(sign, 22);
}
