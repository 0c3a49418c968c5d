/*
 * Builds the pictures at the top of the station popups: Dock shows a loaded cart on planks, Road a
 * red truck on tarmac. Both lay their ground with Floor, which repeats the caller's mark along the
 * strip, and both rock their subject with Trundle.
 */
namespace Harborline.Game.Economy.Upgrades;

/// <summary>The windows that picture the two stations in their popups. Each leaves its right third free.</summary>
public static class StationScenes
{
    /// <summary>How high above a window's lower edge things stand.</summary>
    public const float Ground = 16;

    private static readonly Color Planks = Color.Rgb(0xd39a56);
    private static readonly Color Seam = Color.Rgb(0xa8713a);
    private static readonly Color Tarmac = Color.Rgb(0x66758a);

    public static Node Dock(float height) => Kit.Showcase(height,
        Floor(Planks, i => new Box { Color = Seam }.Sized(2, 28).At(i * 46, -1)),
        Kit.Group("Load",
            Kit.Picture("Fish-Pile", 56, 28).At(-5, 50),
            Kit.Picture("Cart", 78, 60).At(0, 30),
            Kit.Picture("Sweeper-Full", 56, 91).At(52, 44)).Pinned(Anchor.Bottom, -52, Ground - 4).With(Trundle()));

    public static Node Road(float height) => Kit.Showcase(height,
        Floor(Tarmac, i => new Box { Color = Color.White, Corners = 1 }.Sized(22, 3).At(i * 46, -6)),
        Kit.Picture("Decoration-Red-Truck", 132, 132).Pinned(Anchor.Bottom, -40, Ground + 42).With(Trundle()));

    /// <summary>
    /// The range starts at -4 and holds 9 numbers, so mark gets -4 to 4; at the callers' spacing of
    /// 46 the marks run from -184 to 184.
    /// </summary>
    private static Box Floor(Color color, Func<int, SceneObject> mark) =>
        Kit.Panel(color, 0, Theme.ThinOutline).Across(Anchor.Bottom, 34, -2, margin: -4).Add(Enumerable.Range(-4, 9).Select(mark));

    private static Sway Trundle() => new() { Bob = new Vector2(0, 0.8f), Period = 0.5f };
}
