/*
 * Plays the clip from one clock, the elapsed seconds. Each advance moves the clock on, then either
 * ends the video or poses the whole scene anew from that time, so no position builds up from frame
 * to frame. The end of the clip, Escape and the close button all lead to the same ending, which
 * closes the overlay before it reports whether the video was watched.
 */
namespace Harborline.Services.Ads;

/// <summary>A rewarded video: a boat sails through leaping fish while a countdown runs. Closing it early earns nothing.</summary>
public sealed class VideoOverlay : ModalOverlay
{
    public const float Length = 5;

    private const float FishLeapSeconds = 1.5f;
    private const float FishLeapWidth = 130;
    private const float FishLeapHeight = 150;
    private const float WaveLength = 90;

    private float elapsed;

    /// <summary>Told whether the video ran to its end.</summary>
    public required Action<bool> Finished { get; init; }

    public required Node Rays { get; init; }
    public required Node Boat { get; init; }
    public required IReadOnlyList<Node> Waves { get; init; }

    /// <summary>Each leaps about its parent.</summary>
    public required IReadOnlyList<Node> Fish { get; init; }

    /// <summary>They share the video's length, one after the other.</summary>
    public required IReadOnlyList<Node> Slogans { get; init; }

    public required UILabel Countdown { get; init; }
    public required ProgressBar Progress { get; init; }

    public void CloseEarly() => End(wasWatched: false);

    protected override void OnCreate() => Pose();

    protected override void Advance(float seconds)
    {
        elapsed += seconds;
        // The length is tested before the key, so Escape in the very frame that completes the
        // video still counts as watched. No pose follows an ending, which keeps the share below 1.
        if (elapsed >= Length)
            End(wasWatched: true);
        else if (Keyboard.WasPressed(Key.Escape))
            CloseEarly();
        else
            Pose();
    }

    private void End(bool wasWatched)
    {
        Close();
        Finished(wasWatched);
    }

    private void Pose()
    {
        float share = elapsed / Length;
        Progress.Value = share;
        // Rounded up, so it starts at 5 and still reads 1 at 4.2 seconds; zero is not shown while
        // the clip runs.
        Countdown.ShowAmount(MathF.Ceiling(Length - elapsed));
        Rays.Rotation = -14 * elapsed;
        Boat.AnchoredPosition = new Vector2(Blend.Lerp(70, -50, share), 5 * MathF.Sin(elapsed * 3.1f));
        Boat.Rotation = 3.5f * MathF.Cos(elapsed * 3.1f);
        // Later waves run faster: 24, 40 and 56 units a second for the first three. Each drops
        // back after 90 units, the first every 3.75 seconds, so WaveLength must match the repeat
        // of the band picture for the jump to go unseen.
        for (int i = 0; i < Waves.Count; i++)
            Waves[i].AnchoredPosition = new Vector2(elapsed * (24 + 16 * i) % WaveLength, 3 * MathF.Sin(elapsed * 2 + i));
        // Spreads the fish evenly through the leap: three start at 0, 1/3 and 2/3. Without the
        // cast, integer division would make them leap together.
        for (int i = 0; i < Fish.Count; i++)
            Leap(Fish[i], (elapsed / FishLeapSeconds + (float)i / Fish.Count) % 1);
        for (int i = 0; i < Slogans.Count; i++)
            PopIn(Slogans[i], share * Slogans.Count - i);
    }

    /// <summary>
    /// Side runs from 1 to -1, giving a parabola from right to left. At progress 0.25 it is 0.5, so
    /// the fish is at x 32.5 and height 112.5, tilted by -35; the peak of 150 comes halfway.
    /// </summary>
    private static void Leap(Node fish, float progress)
    {
        float side = 1 - 2 * progress;
        fish.AnchoredPosition = new Vector2(side * FishLeapWidth / 2, (1 - side * side) * FishLeapHeight);
        fish.Rotation = -70 * side;
    }

    /// <summary>
    /// Progress counts in slogan turns: with three slogans at half time, the second has 0.5 and
    /// shows, while the others have 1.5 and -0.5 and are hidden. The scale starts at 0.5, swings to
    /// about 1.09 and settles at 1.
    /// </summary>
    private static void PopIn(Node slogan, float progress)
    {
        slogan.SetActive(progress is >= 0 and < 1);
        slogan.Scale = new Vector2(1 - 0.5f * MathF.Exp(-12 * progress) * MathF.Cos(22 * progress));
    }
}
