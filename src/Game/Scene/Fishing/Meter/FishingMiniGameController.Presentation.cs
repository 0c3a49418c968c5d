/*
 * Turns the state of the fight into picture and sound. Two things drive it: SetReeling switches
 * the meter between running and resting, and RefreshScoreUI spreads the score over the progress
 * bar, the reel's speed and the pitch of its click. A tap goes through ShowTap first, after the
 * score has changed, and then through SetReeling(false), which stops the reel again. ShowBite
 * opens each fight, once the score has been reset.
 */
namespace Harborline.Game.Scene.Fishing.Meter;

// What the player sees and hears of the fight.
public sealed partial class FishingMiniGameController
{
    private const float RestingOpacity = 0.5f;
    private const float LowestClickPitch = 0.5f;
    private const float VerdictScale = 2;
    private const float VerdictSeconds = 0.8f;

    private static readonly Vector2 VerdictOffset = new(-100, 0);

    /// <summary>Above the leaping fish and below the score, in the scaled text's own units.</summary>
    private static readonly (Vector2 From, Vector2 To) VerdictRise = (new(0, 66), new(0, 90));

    public required Fader MeterFader { get; init; }
    public required Animator FishingRodAnimator { get; init; }
    public required ConstantRotator RodHandleRotator { get; init; }
    public required float MaxHandleRotationSpeed { get; init; }
    public required UILabel ScoreLabel { get; init; }
    public required MiniGameFishProgress ScoreProgress { get; init; }
    public required Image FishIcon { get; init; }

    /// <summary>The fish itself, which is seen when it leaps.</summary>
    public required Image HookedFish { get; init; }

    public required Particles PerfectParticle { get; init; }
    public required Node FadingTextRoot { get; init; }

    /// <summary>For tuning: shows the score and the points of each tap.</summary>
    public bool Verbose { get; set; }

    public float HandleRotationSpeed { get; private set; }

    /// <summary>The reel's ticking, while it turns.</summary>
    public SoundHandle? HandleClick { get; private set; }

    /// <summary>
    /// The cast keeps the division from dropping its fraction. A fight starts at about half: for a
    /// required score of 10 it begins at 5, so the share is 0.5.
    /// </summary>
    private float ScoreShare => (float)CurrentScore / FishSetting.ScoreRequiredToCatch;

    public static Color DisplayColor(MiniGameMeterScoreColor color) => color switch
    {
        MiniGameMeterScoreColor.Red => Color.Rgb(0xff0000),
        MiniGameMeterScoreColor.Yellow => Color.Rgb(0xffeb04),
        MiniGameMeterScoreColor.Green => Color.Rgb(0x00ff00),
        _ => Color.White,
    };

    public void RefreshScoreUI()
    {
        ScoreLabel.Node.SetActive(Verbose);
        ScoreLabel.Text = $"{CurrentScore} / {FishSetting.ScoreRequiredToCatch}";
        ScoreProgress.AnimateFillTo(ScoreShare);
        // There is no click while the meter rests. Otherwise the pitch runs from 0.5 with an empty
        // score to 1.5 with a full one, and the clamp holds it there if a tap overshoots either
        // end.
        HandleClick?.Pitch = LowestClickPitch + Blend.Clamp01(ScoreShare);
        // The speed is also stored, because resting sets the rotator to 0 and reeling must resume
        // at the speed that the latest score calls for.
        RodHandleRotator.Speed = HandleRotationSpeed = ScoreShare * MaxHandleRotationSpeed;
    }

    /// <summary>
    /// Leaving in mid-fight destroys the meter while it reels, and the click has to end with it.
    /// </summary>
    protected override void OnDestroy() => HandleClick?.Stop();

    private void ShowBite()
    {
        FishIcon.Sprite = HookedFish.Sprite = AssetManager.FindSprite(FishSetting.FishIconName);
        FishingRodAnimator.Restart();
        RefreshScoreUI();
        SoundManager.Play("TapBoat");
    }

    /// <summary>
    /// Hiding the button root is what keeps taps out during a rest.
    /// </summary>
    private void SetReeling(bool isReeling)
    {
        MeterFader.Alpha = isReeling ? 1 : RestingOpacity;
        MeterButtonRoot.SetActive(isReeling);
        RodHandleRotator.Speed = isReeling ? HandleRotationSpeed : 0;
        // The old click is stopped before its handle is replaced. A fight that starts while the
        // reel is already turning would otherwise lose the handle and have no way to silence the
        // sound.
        HandleClick?.Stop();
        HandleClick = isReeling ? Sound.Play("Reel-Click", pitch: LowestClickPitch + ScoreShare) : null;
    }

    /// <summary>
    /// Expects the score to include this tap already. Any colour other than green or yellow counts
    /// as a miss.
    /// </summary>
    private void ShowTap(MiniGameMeterScoreColor color, int points)
    {
        var (trigger, sound, verdict) = color switch
        {
            MiniGameMeterScoreColor.Green => (MeterClips.PerfectPull, "Minigame-Perfect", Language.Lookup("mini-game-perfect", "Perfect!")),
            MiniGameMeterScoreColor.Yellow => (MeterClips.Tapped, "Minigame-Good", Language.Lookup("mini-game-good", "Good")),
            _ => (MeterClips.MissPull, "Minigame-Miss", Language.Lookup("mini-game-miss", "Miss!")),
        };

        RefreshScoreUI();
        FishingRodAnimator.SetTrigger(trigger);
        SoundManager.Play(sound);
        if (color == MiniGameMeterScoreColor.Green)
            PerfectParticle.Play();
        if (Verbose)
            ShowText($"{points}", IndicatorPoint.Position, color);

        // The verdict stays for 0.8 seconds and grows to double size in the first quarter, 0.2
        // seconds.
        var text = ShowText(verdict, Node.Position + VerdictOffset, color);
        (text.FadeTime, text.StartOffset, text.EndOffset) = (VerdictSeconds, VerdictRise.From, VerdictRise.To);
        text.Node.TweenScale(VerdictScale, VerdictSeconds / 4).Eased(Ease.OutBack);
    }

    private FadingText ShowText(string words, Vector2 position, MiniGameMeterScoreColor color)
    {
        var text = FadingText.Show(words, position, DisplayColor(color), FadingTextRoot);
        // Lets the text sort with the canvas it is placed under and not by an order of its own.
        text.Node.Require<Canvas>().OverridesSorting = false;
        return text;
    }

    /// <summary>A meter that nobody listens to is there for practice.</summary>
    private void AnnounceAndStartOver(bool didCatchFish)
    {
        ShowText(
            didCatchFish ? "<size=130%>FISH CAUGHT!!!!</size>" : "<size=130%>FISH GOT AWAY!!!!</size>",
            Camera.MainView.Center,
            didCatchFish ? MiniGameMeterScoreColor.Green : MiniGameMeterScoreColor.Red);
        // Resets score, tap counts and needle speed and sets the meter reeling at once, without
        // the rest that follows an ordinary tap.
        ShowForFish(FishSetting);
    }
}
