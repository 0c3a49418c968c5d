/*
 * Builds the node tree of the dock, the store and the sweeper, and hands the same nodes to the
 * controllers that drive them. Build makes the dock and the store first, then the captain's post,
 * and passes them all to one TransportController along with the sweeper from BuildSweeper. The
 * drop-off, rest and loading bay are bare nodes whose positions the sweeper and the truck steer
 * by. Nodes caught with "out var" are used twice, as a child in the tree and as a property of a
 * controller.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>The dock, the sweeper on it and the store at its foot, in world units.</summary>
static class TransportLayout
{
    /// <summary>
    /// His load rides a little to the left of his head and no wider than its number needs, so that on the way up and down the
    /// dock it passes between the lines' bin counts and their upgrade buttons, covering neither.
    /// </summary>
    private const float LoadWidth = 44;

    /// <summary>
    /// Centre of the load gauge, measured from the sweeper's body.
    /// </summary>
    private const float LoadX = -11;

    public static TransportController Build()
    {
        var dockArt = new Node("Dock Art");
        // The offset is the distance from the bins to the dock, taken from SceneGeometry so that
        // it follows when either is moved.
        var dock = new DockPositionController { BoatOffsetX = SceneGeometry.DockX - SceneGeometry.BinX, DockRoot = dockArt }
            .At(SceneGeometry.DockX, SceneGeometry.DockFootY).InHarbour(HarbourOrder.Dock).Add(dockArt);

        // The stock label is a child of the store, so the sign's scene position is turned into an
        // offset from the store.
        var sign = SceneGeometry.StoreSign - SceneGeometry.Store;
        var store = new FilledBinController { FillAmountLabel = Kit.Outlined("", 16).As(out var stock), SortFillHighToLow = true }
            .Named("Store").At(SceneGeometry.Store.X, SceneGeometry.Store.Y).InHarbour(HarbourOrder.Store)
            .With(new TransferStationTappedController()).Touchable(156, 92, x: 4, y: 46)
            .Add(
                new Node("Store Art").As(out var storeArt),
                stock.Sized(78, 24).At(sign.X, sign.Y),
                Kit.Tappable(Kit.Row(Kit.Outlined("", 13).As(out var multiplier)).Named("Multiplier").Padded(8, 1).At(44, 11)
                    .With(Kit.Panel(Tone.Gold.Face, 10, Theme.ThinOutline))).As(out var price));

        var post = StationPostLayout.Build<TransportController>(
            ManagerRoles.Transport,
            SceneGeometry.TransportCaptain,
            new TransportCaptainTouchablePopupButton(),
            UpgradeButtonLayouts.Transport(),
            new Vector2(115, SceneGeometry.StationButtonsY),
            outward: 1,
            out var pieces);

        var controller = new TransportController
        {
            Post = pieces,
            Dock = dock,
            BinController = store,
            TransferStationRoot = storeArt,
            MultiplierLabel = multiplier,
            Sweeper = BuildSweeper().As(out var sweeper),
            SweeperTarget = new Node("Drop-off").At(SceneGeometry.SweeperX, SceneGeometry.SweeperDropOffY).As(out var dropOff),
            SweeperIdleTarget = new Node("Rest").At(SceneGeometry.SweeperX, SceneGeometry.SweeperRestY).As(out var rest),
            TruckTarget = new Node("Loading Bay").At(SceneGeometry.TruckTargetX, SceneGeometry.TruckY).As(out var bay),
        };
        // Hooked up last, because the price tag is built before the controller that answers its
        // taps.
        price.OnSceneTap(controller.ExplainMarketPrice);
        return controller.Add(dropOff, rest, bay, dock, sweeper, store, post);
    }

    /// <summary>
    /// Starts him at the same height as the "Rest" node, so his first walk to idle has no distance
    /// to cover.
    /// </summary>
    private static SweeperController BuildSweeper()
    {
        var load = new FilledBinController { FillRoot = FishBinLayout.Heap().As(out var heap), SortFillHighToLow = true };
        // Heap and gauge share this group, so CarryingRoot hides both when the cart is empty.
        var carrying = Kit.Group("Carrying",
            load.Named("Load").At(-1, 9).Scaled(0.62f).Add(heap),
            HarbourKit.LoadGauge(out var gauge).Wide(LoadWidth).At(LoadX, 72).With(new SweeperCapacityFillController { Fill = gauge }));
        // "Stature" carries the fixed enlargement, which leaves the scale of "Figure" free for the
        // swell on a tap. At rest the two multiply to 0.4 × 1.55 = 0.62.
        var body = Kit.Group("Body",
            Kit.Group("Stature", new Node("Figure").Scaled(SweeperController.FigureScale).As(out var figure)).At(2, 4).Scaled(1.55f),
            carrying,
            HarbourKit.Picture("Cart").At(0, 3).Scaled(0.72f));
        var hand = HarbourKit.Pointer(out var pointer);

        // SweeperTappedController looks up the SweeperController on its own node, so both must
        // stay on this one.
        return new SweeperController
        {
            CaptainRoot = figure,
            CarryingRoot = carrying,
            AmountCarryingLabel = gauge.Label,
            CarryingFishBin = load,
        }.Named("Sweeper").At(SceneGeometry.SweeperX, SceneGeometry.SweeperRestY).Touchable(46, 72, x: 6, y: 24)
            .With(new StateEngine(), new SweeperTappedController { HandPointRoot = hand, Pointer = pointer }, new MotionTrail())
            .Add(body.InHarbour(HarbourOrder.Sweeper), HarbourKit.Signs(hand.At(4, 78)));
    }
}
