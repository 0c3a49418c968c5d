/*
 * Builds the node tree of the rewarded video and hands the overlay the nodes that it animates. The
 * wave and fish helpers do two things at once: they return a node for the tree and add the moving
 * node inside it to a list. The clip is therefore built first, which fills the lists, then the
 * overlay that receives them, and last the controls that need the overlay.
 */
namespace Harborline.Services.Ads;

static class VideoOverlayLayout
{
    public static VideoOverlay Build(Action clicked, Action<bool> finished)
    {
        Node[] slogans =
        [
            Slogan("Icon-Hook", "video-slogan-catch", "Haul in the catch!"),
            Slogan("Icon-Captain", "video-slogan-crew", "Hire a fine crew!"),
            Slogan("Icon-Cash", "video-slogan-grow", "Grow your harbour!"),
        ];
        List<Node> waves = [];
        List<Node> fish = [];

        // The children run from back to front: sky, rays, boat, fish and nearest water, so the
        // fish rise from behind the last wave. The button on the clip makes the whole picture
        // clickable.
        var clip = new Mask().Named("Clip").Fill().With(new Button().OnClick(clicked)).Add(
            new Box { Color = Color.Rgb(0x7fd4fb), TakesTouches = true }.Fill(),
            Kit.Icon("Sunburst", 1100).Set(it => it.Alpha = 0.5f).At(0, -30).As(out var rays),
            Kit.Icon("Emblem", 120).At(0, 270),
            Kit.Outlined("Harborline", 48).At(0, 184),
            Wave(waves, Theme.Shallows, -60),
            Kit.Group("Voyage", Kit.Group("Boat",
                Kit.Picture("CaptainC-1-Full", 83, 135).At(-48, 28),
                Kit.Picture("BoatC-1", 274, 190)).As(out var boat)).At(0, -52),
            Wave(waves, Color.Rgb(0x27a4d8), -112),
            Leaper(fish, "Fish-Clownfish", -130, -220),
            Leaper(fish, "Fish-Tuna", 140, -220),
            Leaper(fish, "Fish-Pufferfish", 10, -250),
            Wave(waves, Theme.DeepSea, -180),
            Kit.Group("Slogans", slogans).At(0, -268));

        // The order of the lists matters to the animation: the far, shallow water is wave 0 and
        // moves slowest, the deep water in front fastest, and a fish's index sets when it leaps.
        var video = new VideoOverlay
        {
            Finished = finished,
            Rays = rays.Node,
            Boat = boat,
            Waves = waves,
            Fish = fish,
            Slogans = slogans,
            Countdown = Kit.Disc(Theme.Navy, 44).Named("Countdown").Docked(Anchor.TopLeft, 12, -12),
            Progress = Kit.Bar(Tone.Gold, 18).Across(Anchor.Bottom, 18, 22, margin: 30),
        };
        // The close button sits beside the clip rather than in it, apart from the clip's own click
        // action. It can be wired only here, once the overlay exists.
        return video.Add(
            clip,
            Kit.Outlined(Language.Lookup("video-hint", "Watch to the end for your reward."), 15).Across(Anchor.Bottom, 22, 46, margin: 30),
            video.Progress,
            video.Countdown,
            Kit.CloseButton().Docked(Anchor.TopRight, -12, -12).OnClick(video.CloseEarly));
    }

    private static Node Slogan(string icon, string key, string text) =>
        Kit.Row(Kit.Icon(icon, 46), Kit.Outlined(Language.Lookup(key, text), 29).AtMost(350)).Named(key).Node;

    /// <summary>
    /// The outer group holds the height and the inner one is what the list receives. The animation
    /// overwrites the position of the inner node, so a height set there would be lost in the first
    /// pose.
    /// </summary>
    private static Node Wave(List<Node> waves, Color color, float y) => Kit.Group("Water",
        Kit.Group("Wave",
            new Box { Color = color }.Sized(720, 400).At(0, -208),
            Kit.Picture("Wave-Band", 720, 40).Set(it => it.Color = color)).Set(waves.Add)).At(0, y);

    /// <summary>
    /// The group marks the spot and the picture leaps about it: the fish at -130 travels between
    /// -65 and -195.
    /// </summary>
    private static Node Leaper(List<Node> fish, string sprite, float x, float y) =>
        Kit.Group("Leap", Kit.Picture(sprite, 84, 60).Node.Set(fish.Add)).At(x, y);
}
