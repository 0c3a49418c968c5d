/*
 * Lays out the market's section: a heading with the balance and the shuffle button, over a shelf
 * of offers. Section wires the shuffle's controller to the heading's parts and hands Tile to the
 * list as a method that builds a tile. Tile does the same wiring for a single offer and its
 * cooldown.
 */
namespace Harborline.Game.Store.Market;

public static class MarketLayout
{
    public static Stack Section()
    {
        var balance = Kit.Amount(CurrencySpriteType.MarketCash, Theme.BodyText);
        balance.Label.With(new MarketCashBalanceLabel());
        // The faces must bear the controller's constants as names, because its Refresh chooses
        // between them by name.
        var faces = Kit.Toggle(
            StoreKit.GemPrice().Named(MarketCashOffersRefreshButtonController.GemFace).As(out var gems),
            Kit.ButtonText("free", "Free", 15).Named(MarketCashOffersRefreshButtonController.FreeFace));
        var heading = Kit.Row(
            Kit.Icon("Icon-Market", 30),
            Kit.Column(
                Kit.Outlined("market-title", "Fish Market", 18).FlexWidth().Aligned(Anchor.Left),
                Kit.Outlined("", Theme.SmallText).FlexWidth().Aligned(Anchor.Left).As(out var timer)).Gap(-3),
            balance,
            Kit.Button(Tone.Blue, Kit.Row(Kit.Icon("Icon-Refresh", 20), faces).Gap(4)).Sized(96, 38).Named("Shuffle").As(out var shuffle));

        // It is attached to the heading and not to the shuffle button, whose node it switches on
        // and off itself.
        var controller = new MarketCashOffersRefreshButtonController
        {
            ButtonRoot = shuffle.Node,
            GemFreeToggle = faces,
            GemCostLabel = gems.Label,
            FreeTimerLabel = timer,
        };
        shuffle.Clicked += controller.OnRefreshPressed;
        // None of the six usual tabs is called Market, so opening a store at this name scrolls
        // here and lights none of them.
        return StorePageLayout.Section(
            "Market",
            StorePageLayout.Dress(heading).Tall(50).With(controller),
            DealTileLayout.Shelf().With(new StoreMarketCashOfferList { ListItemPrefab = Tile }));
    }

    private static StoreMarketCashOfferSlot Tile()
    {
        // The shine lies inside a mask with rounded corners. The node caught here is the mask's,
        // so switching it off hides both.
        var tag = StoreKit.PriceTag(Tone.Go, Kit.Amount(CurrencySpriteType.MarketCash, 17).As(out var cost))
            .Add(new Mask { CornerRadius = 12 }.Fill(2).Add(CaptainCardLayout.Shine()).AsNode(out var shine));
        var view = DealTileLayout.Build(tag);
        // The cooldown's cover is added to the button after the tile is built, and the slot
        // component shows it only while the slot rests.
        view.Button.Add(
            DealTileLayout.Cover("Cooldown", Kit.Icon("Icon-Sleep", 48), Kit.Ink("", 17).As(out var timer)).As(out var cooldown));
        return view.Button.Node.AddComponent(new StoreMarketCashOfferSlot
        {
            View = view,
            ButtonImage = tag,
            ButtonShine = shine,
            CostLabel = cost.Label,
            CooldownRoot = cooldown,
            CooldownTimerLabel = timer,
        });
    }
}
