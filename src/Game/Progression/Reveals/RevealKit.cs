namespace Harborline.Game.Progression.Reveals;

/// <summary>The pieces that level-up celebrations share. All their movement follows the popup's clock.</summary>
public static class RevealKit
{
    private const int ConfettiCount = 26;
    private const int WaveletCount = 14;
    private const float GoldenAngle = 137.5f;

    private static readonly AnimatorController Spring =
        new("Reveal-Pop", new AnimationClip("Pop", 0.35f).Scale("", (0, 0), (0.35f, 1, Ease.OutBack)));

    private static readonly AnimatorController Burst = new("Reveal-Confetti", BurstClip());

    /// <summary>Makes a popup of a reveal: a tap anywhere skips ahead.</summary>
    public static Node Popup<T>(TimedRevealPopup<T> popup, params IEnumerable<SceneObject?> content) where T : Component =>
        Kit.Popup(popup, Kit.Group("Frame", content).Fill().With(new TouchArea(), new Button().OnClick(popup.Tapped)));

    /// <summary>Springs into view when the clock reaches the delay.</summary>
    public static T PopsIn<T>(this T piece, float delay) where T : SceneObject => piece.With(new DelayStart { Delay = delay }, new Animator(Spring));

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
        .Add(Kit.Outlined("reveal-level-up", "Level Up!", 34).Fill(new Insets(16, 2, 16, 8))).Node;

    /// <summary>A value before and after, with an arrow between them.</summary>
    public static Node Change(UILabel before, UILabel after) => Kit.Panel(Theme.Navy, 30).Named("Change").Sized(280, 60).Add(
        before.Sized(100, 44).At(-76, 0),
        Kit.Icon("Icon-Next", 28).With(new Sway { Bob = new Vector2(3, 0), Period = 0.9f }),
        after.Tinted(Tone.Go.Face).Sized(100, 44).At(76, 0)).Node;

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
