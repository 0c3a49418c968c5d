/*
 * Builds the backdrop shared by the reward popups, along with the prompts and sparkle bursts that
 * go with it. Build returns one button filling the view, with the water added before the caller's
 * content, and leaves it to the caller to attach a click handler.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>The setting that the crate and the single card are shown in.</summary>
static class RewardStage
{
    /// <summary>
    /// Raises opacity from 0 to 1 over 0.2 seconds. Build plays it on the water group alone, so the
    /// caller's content is not part of the fade.
    /// </summary>
    private static readonly AnimationClip FadeIn = new AnimationClip("Fade-In", 0.2f).Alpha("", (0, 0), (0.2f, 1));

    /// <summary>Deep water over the whole view, all of which is the button.</summary>
    public static Button Build(params IEnumerable<SceneObject?> content) =>
        new Button().Fill().With(new TouchArea()).Add(
            Kit.Group("Water",
                new Box { Color = Color.Rgb(0x102a4c) }.Fill(),
                Kit.Icon("Glow", 900).At(0, 60).Set(glow => glow.Color = Theme.DeepSea.WithAlpha(0.85f)),
                new Particles
                {
                    Sprite = Art.Get("Bubble"),
                    Color = Color.White.WithAlpha(0.4f),
                    Rate = 4,
                    Area = new Vector2(450, 700),
                    Lifetime = (2, 4),
                    Speed = (20, 50),
                    Direction = (85, 95),
                    Width = (6, 18),
                }).Fill().With(new Fader(), new ClipPlayer(FadeIn))).Add(content);

    public static Node Prompt(string key, string text) =>
        Kit.Outlined(key, text, Theme.LargeText).AtMost(400).Pinned(Anchor.Bottom, 0, 52)
            .With(new Sway { Breath = 0.05f, Period = 1.2f }).Node;

    /// <summary>
    /// Starts inactive because PopupCrateOpen takes an active prompt to mean that the next tap
    /// should close it.
    /// </summary>
    public static Node TapToContinue() => Prompt("tap-to-continue", "Tap to continue").Inactive();

    /// <summary>
    /// The speeds spread from 40 percent of the given value up to all of it: 200 gives sparks
    /// between 80 and 200.
    /// </summary>
    public static Particles Sparks(int count, float speed) => new()
    {
        Sprite = Art.Get("Sparkle"),
        Palette = [Color.White, Tone.Gold.Face],
        Burst = count,
        Speed = (speed * 0.4f, speed),
        Width = (14, 30),
        Spin = (-180, 180),
        EndScale = 0.2f,
    };
}
