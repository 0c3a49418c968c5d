namespace Harborline.Game.Progression.Reveals;

/// <summary>The pieces that level-up celebrations share. All their movement follows the popup's clock.</summary>
public static class RevealKit
{
    /// <summary>When the new figures come in, and when they have settled.</summary>
    public const float StatsTime = 0.9f, SettledTime = 1.4f;

    private const int ConfettiCount = 26;
    private const int WaveletCount = 14;
    private const float GoldenAngle = 137.5f;

    private static readonly AnimatorController Spring =
        new("Reveal-Pop", new AnimationClip("Pop", 0.35f).Scale("", (0, 0), (0.35f, 1, Ease.OutBack)));

    private static readonly AnimatorController Burst = new("Reveal-Confetti", BurstClip());

    public static SoundTrigger[] Sounds => [new("Reveal", 0.2f), new("Glass-Ping", StatsTime)];

    /// <summary>Makes a popup of a reveal: a tap anywhere skips ahead.</summary>
    public static Node Popup<T>(TimedRevealPopup<T> popup, params IEnumerable<SceneObject?> content) where T : Component =>
        Kit.Popup(popup, Kit.Group("Frame", content).Fill().With(new TouchArea(), new Button().OnClick(popup.Tapped)));

    /// <summary>A celebration in the scene: rays behind the target, a banner above it, and its name and gain below.</summary>
    public static Node[] InScene(out InSceneRevealView view)
    {
        var words = new TransformFollowTarget { FollowX = false }.Named("Words").Add(
            Banner().At(0, 175).PopsIn(0.3f),
            Kit.Outlined("", 28).Sized(400, 40).At(0, -58).PopsIn(0.5f).As(out var name),
            Change(out var icon, out var before, out var after).At(0, -116).PopsIn(StatsTime));
        var spotlight = new TransformFollowTarget().Named("Spotlight").Add(
            Kit.Group("Rays", Kit.Icon("Glow", 300), Kit.Rays(380, Tone.Gold.Face.WithAlpha(0.8f))).At(0, 25).PopsIn(0.1f),
            Confetti(0.4f).At(0, 40));
        words.Target = spotlight.Node;
        view = new InSceneRevealView(spotlight, name, icon, before, after);
        return [spotlight.Node, words.Node];
    }

    /// <summary>Springs into view when the clock reaches the delay.</summary>
    public static T PopsIn<T>(this T piece, float delay) where T : SceneObject =>
        piece.With(new DelayStart { Delay = delay }, new Animator(Spring));

    /// <summary>A sunlit sky over open water, filling the screen.</summary>
    public static Node Seascape(float horizon)
    {
        var wavelets = Enumerable.Range(0, WaveletCount).Select(index => Kit.Picture("Wake", 60, 16)
            .Pinned(Anchor.Top, index * 173 % 420 - 210, -22 - index * 26).Set(wavelet => wavelet.Alpha = 0.3f)
            .With(new Sway { Bob = new Vector2(7, 0), Period = 3, Phase = index * 0.37f }));
        return new Box { Color = Color.Rgb(0x7fd4f7) }.Named("Seascape").Fill().Add(
            Kit.Rays(1000, Color.White.WithAlpha(0.6f)).At(0, horizon + 40),
            new Box { Color = Color.Rgb(0x22a0d6) }.Across(Anchor.Bottom, Screen.Height / 2 + horizon).Add(wavelets)).Node;
    }

    /// <summary>"Level Up!" on a golden band.</summary>
    public static Node Banner() => new ButtonFace { Tone = Tone.Gold, CornerRadius = 22 }.Named("Banner").Sized(300, 66)
        .Add(Kit.Outlined("reveal-level-up", "Upgraded!", 34).Fill(new Insets(16, 2, 16, 8))).Node;

    /// <summary>A value before and after, with an arrow between them.</summary>
    public static Node Change(out Image icon, out UILabel before, out UILabel after) =>
        Kit.Panel(Theme.Navy, 30).Named("Change").Sized(300, 60).Add(
            Kit.Icon(44).At(-119, 0).As(out icon),
            Kit.Outlined("", 26).Sized(88, 44).At(-48, 0).As(out before),
            Kit.Icon("Icon-Next", 28).At(14, 0).With(new Sway { Bob = new Vector2(3, 0), Period = 0.9f }),
            Kit.Outlined("", 32).Tinted(Tone.Go.Face).Sized(104, 44).At(84, 0).As(out after)).Node;

    public static UILabel TapHint() => Kit.Outlined("reveal-tap", "Tap to continue").Wide(360);

    /// <summary>A burst of confetti from its middle.</summary>
    public static Node Confetti(float delay)
    {
        Tone[] tones = [Tone.Gold, Tone.Go, Tone.Stop, Tone.Blue, Tone.Purple];
        var scraps = Enumerable.Range(0, ConfettiCount)
            .Select(index => Kit.Icon("Confetti", 12).Named($"{index}").Set(scrap => scrap.Color = tones[index % tones.Length].Face));
        return Kit.Group("Confetti", scraps).With(new Fader(), new DelayStart { Delay = delay }, new Animator(Burst));
    }

    private static AnimationClip BurstClip()
    {
        const float Seconds = 1.8f;
        var clip = new AnimationClip("Burst", Seconds).Alpha("", (1.2f, 1), (Seconds, 0));
        for (var index = 0; index < ConfettiCount; index++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(index * GoldenAngle));
            var reach = 90 + 120f * index / ConfettiCount;
            clip.X($"{index}", (0, 0), (0.5f, cos * reach, Ease.OutQuad), (Seconds, cos * reach * 1.15f, Ease.Linear))
                .Y($"{index}", (0, 0), (0.5f, sin * reach + 30, Ease.OutQuad), (Seconds, sin * reach - 110, Ease.InSine))
                .Rotation($"{index}", (0, 0), (Seconds, 540 * cos, Ease.Linear));
        }

        return clip;
    }
}
