/*
 * Builds the trader's node tree and hands its parts to a TraderController. The figure holder
 * starts empty and the controller fills it; the bubble and the button sit on a canvas in the same
 * sorting layer with a higher order, 610 against 415, so that they draw over the figure.
 */
namespace Harborline.Game.Store.Trades;

static class TraderLayout
{
    private const int FigureOrder = 415;
    private const int BubbleOrder = 610;
    private const float FigureScale = 0.62f;

    public static SceneObject Build()
    {
        // The controller shows a picture by the name of the trade's output, so each child must
        // bear its TradeGoods name.
        var pictures = new TransformToggle().At(0, 4).Add(
            Kit.Icon("Icon-Boat-Card", 32).Named(nameof(TradeGoods.Boat)),
            Kit.Icon(CurrencySpriteType.Pearl, 28).Named(nameof(TradeGoods.Pearl)),
            Kit.Icon("Icon-Captain-Card", 32).Named(nameof(TradeGoods.Captain)));
        var button = new Button().With(new TouchArea()).Named("Trade").Sized(50, 112).At(0, 54);

        var trader = new TraderController
        {
            Button = button.Node,
            ViewObject = new SortingGroup { SortingLayer = SortingLayer.Gameplay, SortingOrder = FigureOrder }
                .Named("Figure").Scaled(FigureScale).Node,
            InfoBubble = Kit.Picture("Speech-Bubble", 48, 52).At(0, 84)
                .With(new Sway { Bob = new Vector2(0, 2.5f), Period = 1.4f }).Add(pictures),
            Toggle = pictures,
        };
        button.OnSceneTap(trader.OnClick);
        return trader.Named("Trader").At(SceneGeometry.Trader.X, SceneGeometry.Trader.Y).Add(
            trader.ViewObject,
            new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = BubbleOrder }.Add(trader.InfoBubble, button));
    }
}
