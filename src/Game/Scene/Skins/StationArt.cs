namespace Harborline.Game.Scene.Skins;

/// <summary>Puts a skin's dock, store and truck together from their sprites.</summary>
public static class StationArt
{
    private const float WheelRadius = 11;
    private const float AxleX = 32;

    /// <summary>The belt under the bin, as wide as the store's doorway, and how far its slats run each way from its middle.</summary>
    private static readonly Vector2 Belt = SceneGeometry.StoreBin - SceneGeometry.Store + new Vector2(0, -21);
    private const float BeltReach = 20;
    private const float SlatSpacing = 7;
    private const float BeltSpeed = 14;

    /// <summary>The planks, which repeat upward, and then the dock's end.</summary>
    public static DockPadding Dock(LocationSkin skin) => new DockPadding().Add(
        new SpriteRenderer { Sprite = skin.Piece("Dock"), Fit = SpriteFit.Tile }.Named("Dock"),
        new SpriteRenderer { Sprite = skin.Piece("Dock-End") }.Named("Dock End"));

    public static TransferStationController Store(LocationSkin skin)
    {
        var doorway = new Node("Fill") { LocalPosition = SceneGeometry.StoreBin - SceneGeometry.Store };
        doorway.Add(
            new SpriteRenderer { Sprite = skin.FishBinBackImage },
            FishBinLayout.Heap().At(0, 8).As(out var heap),
            new SpriteRenderer { Sprite = skin.FishBinFrontImage });
        return new TransferStationController { FillRoot = heap }
            .Add(new SpriteRenderer { Sprite = skin.Piece("Store") }, doorway, Conveyor(skin));
    }

    /// <summary>Runs out of the doorway towards the road, where the truck is loaded.</summary>
    public static ConveyorAnimator Conveyor(LocationSkin skin)
    {
        var slat = skin.Piece("Conveyor-Slat");
        return new ConveyorAnimator
        {
            StartTransform = new Node("Start").At(BeltReach, 0.5f).As(out var start),
            TargetTransform = new Node("Target").At(-BeltReach, 0.5f).As(out var target),
            ConveyorLineRoot = new Node("Slats").As(out var slats),
            ConveyorLinePreset = Template.Of("Conveyor Slat", () => new SpriteRenderer { Sprite = slat }),
            LineSpacing = SlatSpacing,
            Speed = BeltSpeed,
            AddConveyorLinesOnStart = true,
        }.Named("Conveyor").At(Belt.X, Belt.Y).Add(new SpriteRenderer { Sprite = skin.Piece("Conveyor-Belt") }, start, target, slats);
    }

    public static TruckArtSettings Truck(LocationSkin skin)
    {
        var load = new Node("Fish Box").At(-20, 47).Add(Heap(-11), Heap(11));
        return new TruckArtSettings { FishBox = load }.Add(
            load, new SpriteRenderer { Sprite = skin.Piece("Truck") }, Wheel(-AxleX), Wheel(AxleX));

        static SpriteRenderer Heap(float x) => new SpriteRenderer { Sprite = Art.Get("Fish-Pile") }.At(x, 0);

        SpriteRenderer Wheel(float x) => new SpriteRenderer { Sprite = skin.Piece("Wheel") }.At(x, WheelRadius).With(new ConstantRotator());
    }
}
