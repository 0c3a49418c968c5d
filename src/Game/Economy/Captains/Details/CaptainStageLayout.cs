/*
 * Builds the boat and dock scenes and returns, through out parameters, the node under which a
 * captain's figure is placed.
 */
namespace Harborline.Game.Economy.Captains.Details;

/// <summary>The two places on which popups stand a captain's figure. Both have the waterline at their origin.</summary>
static class CaptainStageLayout
{
    private static readonly Color Plank = Color.Rgb(0xd39a56);
    private static readonly Color Pile = Color.Rgb(0x9a6532);

    /// <summary>
    /// The sway sits on the inner group, so hull and captain rock together while the outer node
    /// stays still. The hull has no sprite until the caller sets one.
    /// </summary>
    public static Node Boat(out SpriteRenderer hull, out Node captainRoot) => Kit.Group("Boat", Kit.Group("Bobbing",
            new Node("CaptainRoot").At(-25, 2).Scaled(0.72f).As(out captainRoot),
            new SpriteRenderer().Named("Hull").As(out hull))
        .At(0, 17).With(new Sway { Bob = new Vector2(0, 1.5f), Rock = 1.5f, Period = 2.8f }));

    public static Node Dock(out Node captainRoot) => Kit.Group("Dock",
        Post(-46), Post(46),
        Kit.Panel(Plank, 4, Theme.ThinOutline).Sized(124, 11).At(0, 10),
        new Node("CaptainDockRoot").At(0, 14).Scaled(0.8f).As(out captainRoot));

    /// <summary>
    /// Both posts are alike except for x.
    /// </summary>
    private static Node Post(float x) =>
        Kit.Group("Post", Kit.Picture("Ripple", 34, 13).At(0, -5), Kit.Panel(Pile, 3, Theme.ThinOutline).Sized(11, 30).At(0, 9)).At(x, 0);
}
