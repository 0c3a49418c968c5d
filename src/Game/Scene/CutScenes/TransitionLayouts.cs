/*
 * Builds the covers that hide the view: a fade, a tide that rises and sinks, and a shoal that
 * passes from right to left. Each template pairs a static clip, shared by its copies, with a new
 * cover, and Build puts both on a transition with a canvas and a camera that draws just the
 * transition layer. The clips find the cover by its node name, so Build has to name it. The player
 * does not start by itself.
 */
namespace Harborline.Game.Scene.CutScenes;

/// <summary>The transitions. Each covers the whole view from 0.6 to 0.95 of its 1.2 seconds.</summary>
static class TransitionLayouts
{
    private const float Seconds = 1.2f;
    private const float Covered = 0.6f;
    private const float Uncovering = 0.95f;
    private const string Cover = "Cover";

    private static readonly string[] Swimmers =
        ["Fish-Sardine", "Fish-Clownfish", "Fish-Mackerel", "Fish-Pufferfish", "Fish-Koi", "Fish-Tuna"];

    private static readonly AnimationClip Dimming = new AnimationClip("Fade", Seconds)
        .Drive<CutSceneTransition>("", Fade, (0, 0), (Covered, 1, Ease.Linear), (Uncovering, 1), (Seconds, 0, Ease.Linear));

    private static readonly AnimationClip Flooding = Opaque("Tide")
        .Y(Cover, (0, -930), (Covered, 0, Ease.OutQuad), (Uncovering, 0), (Seconds, -930, Ease.InQuad))
        .X(Cover, (0, -70), (Seconds, 70, Ease.Linear));

    /// <summary>
    /// The shoal keeps moving while it covers: the box is 700 wide and reaches 350 to each side, so
    /// between x = 100 and x = -100 it still spans -250 to 250.
    /// </summary>
    private static readonly AnimationClip Swimming = Opaque("Shoal")
        .X(Cover, (0, 680), (Covered, 100, Ease.Linear), (Uncovering, -100, Ease.Linear), (Seconds, -680, Ease.InSine));

    public static IReadOnlyList<Template<CutSceneTransition>> All { get; } =
    [
        new("Fade", () => Build(Dimming, "", new Box { Color = Theme.Ink }.Sized(Screen.Width, Screen.Height))),
        new("Tide", () => Build(Flooding, "Woosh-Swipe", Tide())),
        new("Shoal", () => Build(Swimming, "Woosh-Swipe", Shoal())),
    ];

    private static void Fade(CutSceneTransition transition, float alpha) => transition.Alpha = alpha;

    /// <summary>
    /// A single key holds alpha at 1, since these covers hide the view by moving and not by fading.
    /// </summary>
    private static AnimationClip Opaque(string name) => new AnimationClip(name, Seconds).Drive<CutSceneTransition>("", Fade, (0, 1));

    private static CutSceneTransition Build(AnimationClip clip, string sound, SceneObject cover)
    {
        var player = new ClipPlayer(clip) { PlayAutomatically = false };
        return new CutSceneTransition { Animation = player, SoundName = sound }.OnLayer(StoryLayers.Transition)
            .With(player, new Canvas(), new Camera { Depth = 2, LayerMask = StoryLayers.Transition.Mask }).Add(cover.Named(Cover));
    }

    /// <summary>
    /// A bubble's place and size depend on its index alone, so each build looks the same. Index 1
    /// has size 16 + 9 = 25 and sits at x = (0.755 - 0.5) * 520 = 132.6, y = (0.57 - 0.5) * 780 =
    /// 54.6.
    /// </summary>
    private static Box Tide() => new Box { Color = Theme.DeepSea }.Sized(600, Screen.Height + 20).Add(
        Kit.Picture("Story-Crest", 600, 130).Docked(Anchor.Top, 0, 122),
        Kit.Icon("Emblem", 170)).Add(Enumerable.Range(0, 14).Select(index =>
            Kit.Icon("Bubble", 16 + index % 4 * 9).At(Scatter(index).X, Scatter(index).Y)));

    /// <summary>
    /// The 180 of extra height is 90 at each end, which keeps the rounded corners out of view.
    /// Thirty fish over six names make five of each.
    /// </summary>
    private static Box Shoal() => new Box { Color = Theme.Shallows, Corners = 90 }.Sized(700, Screen.Height + 180).Add(
        Enumerable.Range(0, 30).Select(index => Kit.Picture(Swimmers[index % Swimmers.Length], 112, 80)
            .At(Scatter(index).X * 1.4f, Scatter(index).Y)));

    /// <summary>Points that look haphazard but never crowd.</summary>
    private static Vector2 Scatter(int index) => new((index * 0.755f % 1 - 0.5f) * 520, (index * 0.57f % 1 - 0.5f) * 780);
}
