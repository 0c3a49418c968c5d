/*
 * Builds the shipping station: a root with the truck, the fish that fly into it and the captain's
 * post. Places given in scene units have Origin subtracted, and the root is then put at Origin, so
 * the pieces land where the scene expects them. BuildTruck gathers the truck's model, signs and
 * effects and hands them to its controller. The loading fish hang from the station's root, so they
 * do not travel with the truck, though the truck holds a reference to them.
 */
namespace Harborline.Game.Economy.Stations;

/// <summary>The road's traffic, about the point of the road that lies in the middle of the view.</summary>
static class ShippingLayout
{
    private static readonly Vector2 Origin = new(0, SceneGeometry.TruckY);

    private static readonly Template CashText = Template.Of("Cash Text", BuildCashText);

    public static ShippingController Build()
    {
        // With outward at -1 the captain's slot goes to the left end of the upgrade sign: the sign
        // stands at x -115, so the slot stands at -115 - 74 = -189.
        var post = StationPostLayout.Build<ShippingController>(
            ManagerRoles.Shipping,
            SceneGeometry.ShippingCaptain - Origin,
            new ShippingCaptainTouchablePopupButton(),
            UpgradeButtonLayouts.Shipping(),
            new Vector2(-115, SceneGeometry.StationButtonsY) - Origin,
            outward: -1,
            out var pieces);

        // The downward pull of 970 bends the launch into an arc, so speed, direction, lifetime and
        // gravity have to be tuned together.
        var loadingFish = new Particles
        {
            Rate = 6,
            PlaysOnEnable = false,
            Lifetime = (0.76f, 0.8f),
            Speed = (350, 360),
            Direction = (111, 114),
            Width = (24, 28),
            Spin = (120, 240),
            Gravity = new Vector2(0, -970),
        };
        var door = SceneGeometry.StoreBin - Origin;
        // The fish get order 501, in front of the truck at 500 and still behind the signs at 600.
        // The truck variable is assigned in the initializer, before Add uses it.
        return new ShippingController { Post = pieces, Truck = BuildTruck(loadingFish).As(out var truck) }.At(Origin.X, Origin.Y)
            .Add(truck, loadingFish.Named("Loading Fish").At(door.X, door.Y + 10).InHarbour(HarbourOrder.Truck + 1), post);
    }

    /// <summary>The takings start above the truck and on a pill of their own, so as not to be lost against the market.</summary>
    private static FadingText BuildCashText()
    {
        // The text climbs 70 units, from 76 to 146, and keeps its x of 16.
        var text = ToastsLayout.BuildFadingText();
        (text.StartOffset, text.EndOffset, text.Label.FontSize) = (new Vector2(16, 76), new Vector2(16, 146), 19);
        text.Body.Node.Require<Stack>().Padded(new Insets(4, 2, 10, 2)).With(Kit.Panel(Theme.Navy, 16, Theme.ThinOutline));
        return text;
    }

    private static TruckController BuildTruck(Particles loadingFish)
    {
        var exhaust = new Particles
        {
            Rate = 9,
            PlaysOnEnable = false,
            Color = Color.White.WithAlpha(0.7f),
            Lifetime = (0.4f, 0.6f),
            Speed = (50, 75),
            Direction = (160, 178),
            Width = (5, 8),
            EndScale = 2.2f,
        };
        var coins = new Particles
        {
            Burst = 7,
            PlaysOnEnable = false,
            Lifetime = (0.6f, 0.85f),
            Speed = (130, 210),
            Direction = (55, 125),
            Width = (14, 19),
            Spin = (-200, 200),
            Gravity = new Vector2(0, -480),
        };
        var model = new Node("Model").InHarbour(HarbourOrder.Truck);
        // The exhaust shares the Turn group with the picture, so both swing together. TurnAbout
        // offsets the model's flip and lets the offset run out: a turn of 180 degrees at 760 a
        // second takes about 0.24 seconds.
        model.Add(Kit.Group("Turn", exhaust.At(-56, 12), new Node("Picture").As(out var picture)).With(new TurnAbout { Model = model }));

        // The signs are siblings of the model, not children, so its flip does not mirror their
        // text. The load gauge and the transaction bar share the place 19, 31 and would overlap if
        // shown together.
        var signs = HarbourKit.Signs(
            HarbourKit.LoadGauge(out var gauge).AsNode(out var load).At(19, 31).With(new TruckCapacityFillController { Fill = gauge }),
            Kit.Bar(Tone.Gold, 13).As(out var transaction).Named("Transaction").Wide(54).At(19, 31),
            coins.At(0, 50),
            HarbourKit.Pointer(out var pointer).As(out var hand).At(4, 74));

        return new TruckController
        {
            DeliveryPointOffsetX = 66,
            TruckModelRoot = model,
            TruckRoot = picture,
            LoadRoot = load,
            Label = gauge.Label,
            TransactionRoot = transaction.Node,
            TransactionProgressFill = transaction,
            LoadingFish = loadingFish,
            Exhaust = exhaust,
            Coins = coins,
            CashText = CashText,
        }.Named("Truck").Touchable(116, 62, y: 27)
            .With(new StateEngine(), new TruckTappedController { HandPointRoot = hand, Pointer = pointer }, new MotionTrail())
            .Add(model, signs);
    }
}
