/*
 * Turns a location skin into one scene tree: sea, horizon, land, bonus fish and air traffic. Build
 * makes the horizon first, because the sea's wash takes that node as its ceiling, yet adds it
 * after the sea. Pictures come from the skin by piece name, colours and prop lists from its
 * scenery. Prop turns a list entry into a sprite or a bystander, and Repeated sets sea props out
 * again up the water.
 */
namespace Harborline.Game.Scene.Skins;

/// <summary>Builds a place from its skin's description: sea, horizon and land, each with what lives there.</summary>
public sealed partial class OutdoorArt(LocationSkin skin)
{
    private const int SeaOrder = -1000;
    private const int HorizonOrder = -700;
    private const int AirOrder = 550;

    /// <summary>The sea is furnished for the longest dock; the sky hides what lies beyond a shorter one.</summary>
    private const int MostLines = 10;
    /// <summary>
    /// Upper limit for wave rows and sea props only; the sea's wash ends at the horizon node
    /// instead.
    /// </summary>
    private const float SeaTop = MostLines * SceneGeometry.LineSpacing + SceneGeometry.HorizonOffset;
    /// <summary>
    /// Lies 30 below the shore line, so that there is water behind the surf placed at ShoreY.
    /// </summary>
    private const float SeaBottom = SceneGeometry.ShoreY - 30;
    private const float ShallowsHeight = 460;
    private const float HazeHeight = 170;
    private const float WaveRowHeight = 31;

    /// <summary>Waves reach this far left, for the open water of bait mode.</summary>
    private const float WavesLeft = -680;
    private const int WavesInRow = 5;

    private readonly Scenery scenery = skin.Scenery;

    public Node Build()
    {
        var horizon = Horizon();
        return new Node().Add(
            Sea(horizon.Node),
            horizon,
            Land(),
            BonusFish(),
            new SortingGroup { SortingLayer = SortingLayer.Gameplay, SortingOrder = AirOrder }.Named("Air").Add(Traffic("air")));
    }

    private SortingGroup Sea(Node horizon) => new SortingGroup { SortingOrder = SeaOrder }.Named("Sea").Add(
        new Wash { From = scenery.Shallows, To = scenery.Deep, BlendHeight = ShallowsHeight, Ceiling = horizon }.At(0, SeaBottom),
        Traffic("water"),
        new WaterWaveController().Add(new Node(WaterWaveController.RowsName).Add(WaveRows())),
        new Node("Afloat").Add(scenery.SeaProps.SelectMany(Repeated)));

    private SceneTopAnchor Horizon() => new SceneTopAnchor
    {
        Offset = new Vector2(0, SceneGeometry.HorizonOffset),
        SetRaindropLayer = true,
        SortingLayerName = SortingLayer.Gameplay.Name(),
        SortingOrder = AirOrder,
    }.Add(
        new SortingGroup { SortingOrder = HorizonOrder }.Named("Horizon").Add(
            new Wash { From = scenery.Haze, To = scenery.Sky, BlendHeight = HazeHeight },
            Traffic("sky"),
            Picture("Horizon"),
            new Node("Distant").Add(scenery.HorizonProps.Select(Prop)),
            Traffic("horizon")),
        Weather());

    /// <summary>
    /// The ground wash is turned by 180 degrees so that it fills downward; its two colours are
    /// equal, so it needs no BlendHeight. Shore props are added from the highest Y to the lowest.
    /// </summary>
    private SceneBottomAnchor Land() => new SceneBottomAnchor().Add(new SortingGroup().Named("Land").Add(
        new Wash { From = scenery.Ground, To = scenery.Ground }.Rotated(180).At(0, SceneGeometry.ScrollBottom + 4),
        Picture("Surf").Set(surf => surf.Color = scenery.Waves.WithAlpha(0.6f)).At(0, SceneGeometry.ShoreY).Moving("surf"),
        Picture("Land"),
        new Node("Shore").Add(scenery.ShoreProps.OrderByDescending(prop => prop.Y).Select(Prop)),
        Picture("Market").At(SceneGeometry.Market.X, SceneGeometry.Market.Y),
        new SceneMarkerLocationName().At(0, SceneGeometry.SignY),
        Traffic("path")));

    private IEnumerable<SceneObject> WaveRows()
    {
        Sprite?[] wavelets = [skin.Piece("Wavelet-1"), skin.Piece("Wavelet-2"), skin.Piece("Wavelet-3")];
        // Rows stand at ShoreY + 31, ShoreY + 62 and so on, stopping short of SeaTop.
        for (var y = SceneGeometry.ShoreY + WaveRowHeight; y < SeaTop; y += WaveRowHeight)
        {
            // The random shift of up to one WaveSpacing keeps the waves of successive rows from
            // standing in columns.
            var row = new TransformFixedSpacing().At(WavesLeft + Rng.Range(0, WaterWaveController.WaveSpacing), y);
            for (var i = 0; i < WavesInRow; i++)
                row.Add(new Node("Wave").Add(Wavelet()));
            yield return row.Moving("swell");
        }

        SpriteRenderer Wavelet() => new SpriteRenderer { Color = scenery.Waves }.With(
            new RandomizeSprite { SpritePool = wavelets, RandomizePosition = new Vector2(50, 8), RandomizeFlipY = false });
    }

    private IEnumerable<Node> Repeated(SceneryProp prop)
    {
        // With EveryLines at 3 a prop recurs every three line spacings. At zero or less the step
        // is infinite, so the loop ends after one copy, or before any if the prop's Y is not below
        // SeaTop.
        var step = prop.EveryLines > 0 ? prop.EveryLines * SceneGeometry.LineSpacing : float.PositiveInfinity;
        for (var y = prop.Y; y < SeaTop; y += step)
            yield return Prop(prop).At(prop.X, y);
    }

    /// <summary>
    /// A negative x scale mirrors the prop. Without a sprite name it becomes a bystander from
    /// FigureName, and Motion goes unused.
    /// </summary>
    private Node Prop(SceneryProp prop) => new Node(prop.SpriteName ?? "Bystander")
        .At(prop.X, prop.Y)
        .Scaled(prop.IsMirrored ? -prop.Scale : prop.Scale, prop.Scale)
        .Add(prop.SpriteName is { } sprite ? Picture(sprite).Moving(prop.Motion) : Bystander(prop.FigureName));

    private static SceneMarkerCaptain Bystander(string? figure) =>
        new SceneMarkerCaptain().Add(AssetManager.Instance.FindPrefab(figure)?.BuildNode());

    private SpriteRenderer Picture(string name) => new SpriteRenderer { Sprite = skin.Piece(name) }.Named(name);
}
