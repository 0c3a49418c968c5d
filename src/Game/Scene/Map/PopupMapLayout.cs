/*
 * Builds the map popup's node tree: one toggle holding a loading, a loaded and a retry view, which
 * PopupMap later picks by name. The seascape frame is shared by the two views that have no chart
 * to show.
 */
namespace Harborline.Game.Scene.Map;

static class PopupMapLayout
{
    /// <summary>
    /// Serves as both the map's top inset and the height of the ink strip above it, which takes the
    /// touches there.
    /// </summary>
    private const float TitleBand = 98;

    public static Node Build()
    {
        var views = new TransformToggle().Fill().Add(
            AtSea(PopupMap.LoadingView,
                Kit.Picture("BoatC-1", 158, 110).With(new Sway { Rock = 3 }),
                Kit.Outlined("map-loading", "Unrolling the chart...", Theme.LargeText),
                Kit.Outlined("", Theme.TitleText).As(out var progress)),
            Kit.Group(PopupMap.LoadedView,
                // The chart scrolls below its title, so that no island passes under it.
                Kit.Group("Map").Fill(new Insets(0, TitleBand, 0, 0)).As(out var mapRoot),
                new Box { Color = Theme.Ink }.Across(Anchor.Top, TitleBand).Set(it => it.TakesTouches = true),
                Kit.Panel(Theme.Navy, 18).Across(Anchor.Top, 74, -12, margin: 12).Add(
                    Kit.Title("map-title", "Sea Chart").Sized(380, 34).At(0, 14),
                    Kit.Outlined("map-hint", "Tap your new harbour to sail there").Sized(400, 24).At(0, -17))).Fill(),
            AtSea(PopupMap.RetryView,
                Kit.Icon("Icon-Warning", 84),
                Kit.Outlined("map-failed", "The chart did not arrive. Check your connection.", Theme.LargeText).Wrapping().FlexWidth(),
                Kit.Button(Tone.Go, "map-retry", "Retry").Wide(220).As(out var retry)));

        // Comes after the views, because the popup's required properties take nodes that the As
        // calls captured while the tree was built.
        var popup = new PopupMap { LoadingToggle = views, ProgressLabel = progress, MapContainerRoot = mapRoot };
        retry.Clicked += popup.RetryPressed;
        return Kit.Popup(popup, views);
    }

    /// <summary>
    /// The name must be the one that PopupMap passes to LoadingToggle.Show.
    /// </summary>
    private static Node AtSea(string name, params IEnumerable<SceneObject> content) =>
        Kit.Group(name, RevealKit.Seascape(horizon: 40), Kit.Column(content).Gap(16).Wide(340)).Fill();
}
