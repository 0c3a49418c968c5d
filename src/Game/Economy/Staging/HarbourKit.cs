namespace Harborline.Game.Economy.Staging;

/// <summary>The pieces that the lines and the stations have in common.</summary>
public static class HarbourKit
{
    public static SpriteRenderer Picture(string sprite) => new SpriteRenderer { Sprite = Art.Get(sprite) }.Named(sprite);

    /// <summary>Bars, buttons and pointers that stand in the harbour, in front of all its art.</summary>
    public static Canvas Signs(params IEnumerable<SceneObject?> children) =>
        new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = HarbourOrder.Signs }.Named("Signs").Add(children);

    /// <summary>The bobbing root of a <see cref="TapPointerController"/>'s pointer.</summary>
    public static Node Pointer(out Image pointer) => new Node("Pointer").With(Notices()).Inactive()
        .Add(Kit.Group("Bob", new Image().With(new PointingHand { IsTaught = true }).As(out pointer)).With(new Sway { Bob = new Vector2(0, 5), Period = 0.8f }));

    /// <summary>A canvas for what must not be hidden even by a neighbour's signs.</summary>
    public static Canvas Notices() => new() { SortingLayer = SortingLayer.Gameplay, SortingOrder = HarbourOrder.Notices };

    /// <summary>A small bar that says how much is on board.</summary>
    public static ProgressBar LoadGauge(out ProgressBar gauge) => Kit.Bar(Tone.Blue, 18).As(out gauge).Named("Gauge").Wide(58);

    /// <summary>Draws the subtree as one piece, at an order of <see cref="HarbourOrder"/>.</summary>
    public static T InHarbour<T>(this T target, int order) where T : SceneObject =>
        target.With(new SortingGroup { SortingLayer = SortingLayer.Gameplay, SortingOrder = order });
}
