/*
 * Builds the tile that shows one store deal: a tappable panel holding the deal's card, its costs,
 * a claimed layer, a locked cover and a weekend ribbon. Build makes the node tree and hands the
 * parts that change to a DealTileView, while Card prepares the four faces a deal can have. No deal
 * is read here, so labels made with empty text are filled in later through the objects that
 * receive them.
 */
namespace Harborline.Game.Store.Deals;

public static class DealTileLayout
{
    /// <summary>
    /// Shelf and Build both use this height, so the grid and its tiles keep the same measure.
    /// </summary>
    private const float Height = 198;
    private const float CardY = 21;

    /// <summary>The grid that a list of these tiles fills.</summary>
    public static Grid Shelf() => StoreKit.Shelf(Height);

    /// <summary>The button's node is the tile: a card over its price.</summary>
    public static DealTileView Build(SceneObject price)
    {
        // Costs, Collected and Locked each fill the tile and none is hidden here, so which of them
        // shows is settled through the returned view.
        var tile = Kit.Tappable(Kit.Panel(Theme.Well, 14, outline: 0)).Sized(StoreKit.TileWidth, Height).Add(
            Card().At(0, CardY).As(out var card),
            Kit.Group("Costs", price).Fill().As(out var costs),
            Kit.Group("Collected",
                Kit.Panel(Theme.Well.WithAlpha(0.6f), 14, outline: 0).Fill(),
                Kit.Panel(Tone.Go.Face, 52).Sized(52, 52).At(0, 38).Add(Kit.Icon("Icon-Check", 34)),
                Kit.Ink("deal-claimed", "Claimed", 17).Tinted(Theme.Gain).Across(Anchor.Bottom, 36, 6, margin: 6)).Fill()
                .As(out var collected),
            Cover("Locked", Kit.Icon("Icon-Lock", 48), Kit.Ink("", 14).Wrapping().As(out var unlock)).As(out var locked),
            StoreKit.Ribbon(Tone.Purple, Kit.Outlined("deal-weekend", "Weekend!", 12)).AsNode(out var weekend));
        return new DealTileView(tile, card, costs, collected, locked, unlock, weekend);
    }

    /// <summary>Hides the whole tile behind a picture and a few words.</summary>
    public static Node Cover(string name, Image picture, UILabel words) =>
        Kit.Panel(Theme.Well, 14, outline: 0).Named(name).Fill().Add(
            Kit.Panel(Theme.Cream, 84, outline: 0).Sized(80, 80).At(0, 34).Add(picture),
            words.Sized(106, 56).At(0, -46)).Node;

    /// <summary>
    /// Boat, captain, boost and resource faces all start inactive, as does the quantity label, so a
    /// fresh card is blank until one is switched on.
    /// </summary>
    private static DealCard Card()
    {
        var resource = Kit.Card(
            RarityLevels.Store, Kit.Picture(72, 66).With(new Sway { Breath = 0.03f }).As(out var icon),
            Kit.Outlined("", 14).As(out var title), Kit.Outlined("", 17).As(out var amount));
        // The initializer only gives the DealCard its references; Add then puts the same nodes
        // under it. The out variables declared inside the initializer are already assigned by
        // then, because it finishes before Add is called.
        return new DealCard
        {
            BoatInfoComponent = BoatCardLayout.Build().Inactive().As(out var boat),
            CaptainInfoComponent = CaptainCardLayout.Build().Inactive().As(out var captain),
            BoostInfoComponent = BoostCard().Inactive().As(out var boost),
            ResourceRoot = resource.Inactive().Node,
            ResourceIcon = icon,
            TitleLabel = title,
            ResourceQuantityLabel = amount,
            QuantityLabel = Kit.Outlined("", 19).Aligned(Anchor.Right).Sized(84, 22).At(DealCard.QuantityAtFoot.X, DealCard.QuantityAtFoot.Y).Inactive().As(out var quantity),
        }.Add(boat, captain, boost, resource, quantity);
    }

    private static ConsumableBoostInfoComponent BoostCard()
    {
        var card = Kit.Card(RarityLevels.Store, Kit.Icon(62).As(out var icon), Kit.Outlined("", 13).Wrapping().As(out var title), Kit.Row(
            Kit.Outlined("", 17).As(out var factor), Kit.Outlined("", 14).As(out var duration)).Gap(5).AsNode(out var multiplier));
        // The multiplier root is the row around both factor and duration, so hiding it takes the
        // two labels away together.
        return card.Node.AddComponent(new ConsumableBoostInfoComponent
        {
            IconImage = icon,
            TitleLabel = title,
            ProfitMultiplierRoot = multiplier,
            MultiplierLabel = factor,
            DurationLabel = duration,
        });
    }
}
