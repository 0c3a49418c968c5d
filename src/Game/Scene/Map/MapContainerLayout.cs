/*
 * Builds the chart as a tree of nodes and hands the pieces that move or change to a MapContainer.
 * Build stacks the sea, two mirrored routes, the decorations and one Marker for each island, and
 * wraps them in a vertical scroll. OnRoute gives the places of both the islands and the dots
 * between them, and the number of islands sets the length of the route and the height of the
 * content. Picture looks in the map's own bundle before it turns to the shared art.
 */
namespace Harborline.Game.Scene.Map;

/// <summary>Lays a chart's islands out along a route that winds down the screen.</summary>
sealed class MapContainerLayout(MapChart chart, AssetBundle art)
{
    private const float Spacing = 220;
    private const float Swing = 108;
    private const float Margin = 250;
    private const int DotsInPath = 5;

    /// <summary>The share of each leg that lies under the islands at its ends.</summary>
    private const float HiddenShare = 0.33f;

    /// <summary>
    /// Four islands have three legs, which makes 660. The lower limit keeps an empty chart from
    /// getting a length of -220.
    /// </summary>
    private float RouteLength => Spacing * Math.Max(0, chart.Islands.Count - 1);

    public MapContainer Build()
    {
        // One margin lies above the first island and one below the last, so four islands need 660
        // + 500 = 1160. The Locations group is pinned one margin down to match.
        var content = new Box { Color = chart.Sea }.Tall(RouteLength + 2 * Margin).Add(
            Picture("Map-Waves").Set(waves => waves.Fit = SpriteFit.Tile).Fill(),
            Route().Named("Left To Right").AsNode(out var leftToRight),
            Route().Named("Right To Left").Scaled(-1, 1).AsNode(out var rightToLeft),
            Picture("Map-Compass").Pinned(Anchor.BottomLeft, 96, 96),
            Picture("Map-Whale").Pinned(Anchor.BottomRight, -110, 86).With(new Sway { Bob = new Vector2(0, 3), Period = 3 }),
            new TransformFollowTarget().Named("Ring").As(out var ring).Add(Picture("Map-Ring").At(0, -8).With(new Sway { Breath = 0.04f })),
            Kit.Group("Locations", chart.Islands.Select(Marker)).Pinned(Anchor.Top, 0, -Margin).As(out var locations),
            Sparkles().AsNode(out var sparkles),
            new TransformFollowTarget { Offset = new Vector2(52, 12) }.Named("Hand").As(out var hand).Add(
                Kit.Picture("finger_point", 54, 60).With(new Sway { Bob = new Vector2(4, -4), Period = 0.9f }, new PointingHand())));
        var scroll = Kit.Scroll(Axis.Vertical, content.Node).Fill();
        // Only the width is cleared; the height worked out above must stay.
        content.Node.SizeDelta = content.Node.SizeDelta with { X = 0 };

        return new MapContainer
        {
            MapScrollRect = scroll,
            LocationsRoot = locations,
            LeftToRightPath = leftToRight,
            RightToLeftPath = rightToLeft,
            UnlockedParticle = sparkles,
            HandPoint = hand,
            CurrentLocationHighlight = ring,
            CurrentMarkerFillColor = Tone.Gold.Face,
            AnimationNextMarkerOffset = -460,
            AnimationToNextMarkerTime = 1.7f,
        }.Fill().Add(scroll);
    }

    private static Particles Sparkles() => new()
    {
        Sprite = Art.Get("Sparkle"),
        Palette = [Color.White, Tone.Gold.Face],
        Burst = 24,
        Rate = 5,
        Area = new Vector2(140, 80),
        Width = (12, 24),
    };

    /// <summary>A point of the route, measured from its start; each leg counts 1.</summary>
    private Vector2 OnRoute(float legs) =>
        new((MapContainer.StartsOnTheRight(chart.Islands.Count) ? Swing : -Swing) * MathF.Cos(legs * MathF.PI), -legs * Spacing);

    // Tiles run from the bottom, so the picture is turned over to start at the first island.
    private Node Route() =>
        Kit.Group("Route", Picture("Map-Route").Set(route => route.Fit = SpriteFit.Tile).Tall(RouteLength).Scaled(1, -1));

    private MapLocationMarker Marker(MapChart.Island island, int index)
    {
        // With four islands the places are (-108, 0), (108, -220), (-108, -440) and (108, -660).
        // The starting side depends on whether the count is odd, which is what makes the last
        // island come out on the right.
        var position = OnRoute(index);
        // MapLocationMarker finds this group by its name, to bounce it. The disc is made from
        // index + 1, the same number that MapContainer.Refresh later gives the marker.
        var banner = Kit.Group(MapLocationMarker.BannerName,
            Picture(island.SpriteName).At(0, 30),
            Picture("Map-Fog").At(0, 4).AsNode(out var fog).Add(Kit.Icon("Icon-Lock", 44)),
            Kit.Panel(Theme.Navy, 14).Sized(150, 30).At(0, -44).Add(
                Kit.Outlined().Fill(new Insets(22, 0, 10, 0)).As(out var name),
                Kit.Disc(Tone.Gold.Face, 34, SeasonId.Of(index + 1)).Pinned(Anchor.Left, 2),
                Kit.Panel(Tone.Go.Face, 15).Sized(30, 30).Pinned(Anchor.Right, 4).AsNode(out var tick).Add(Kit.Icon("Icon-Check", 19))));

        // The five dots lie at 0.33, 0.415, 0.5, 0.585 and 0.67 of the leg that leads here. The
        // marker's position is taken off because the dots are its children. The first island has
        // no leg before it and so no dots.
        var dots = Enumerable.Range(0, index > 0 ? DotsInPath : 0)
            .Select(dot => OnRoute(index - 1 + Blend.Lerp(HiddenShare, 1 - HiddenShare, dot / (DotsInPath - 1f))) - position)
            .Select(point => Picture("Map-Dot").At(point.X, point.Y));

        // The islet's place is relative to the marker: at X = 108 it is shifted by -248.4 and
        // stands at about -140, across the route.
        return new MapLocationMarker { Label = name, ShowIfCleared = [tick], ShowIfLocked = [fog], SkinType = island.SkinType }
            .Sized(190, 140).At(position.X, position.Y).With(new TouchArea()).Add(
                Islet(island.SkinType, index)?.At(-2.3f * position.X, 6),
                Kit.Group(MapLocationMarker.PathName, dots),
                banner);
    }

    /// <summary>
    /// Gives null when the type has no assets, and the marker then goes without an islet.
    /// </summary>
    private Node? Islet(MapMarkerSkinType type, int variant)
    {
        return MapMarkerSkinsPrefab.AssetsForType(type) is not { } skin ? null : Kit.Group("Islet",
            Pick(skin.HillSprites),
            Pick(skin.MountainSprites).At(-6, 24),
            Pick(skin.TreeSprites).At(-32, 16),
            Pick(skin.BuildingSprites).At(24, 10));

        // Goes round the list: with three names, the island at index 4 gets the one at index 1.
        // Each list needs at least one name, since a remainder by zero throws.
        Image Pick(string[] names) => Picture(names[variant % names.Length]);
    }

    private Image Picture(string name)
    {
        // A name found in neither place gives an image without a sprite and of size 0.
        var sprite = art.LoadSprite(name) ?? Art.Get(name);
        return new Image { Sprite = sprite }.Named(name).Sized(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0);
    }
}
