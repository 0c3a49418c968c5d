namespace Harborline.Game.Progression.Reveals;

/// <summary>A sound that belongs to one moment of a reveal.</summary>
public readonly record struct SoundTrigger(string SoundName, float Time);

/// <summary>
/// A celebration whose decorations, animators, fade and sounds all follow one clock. As the clock is its only state, a tap can jump
/// to the end of the current step.
/// </summary>
public abstract class TimedRevealPopup<T> : BasePopup<T> where T : Component
{
    /// <summary>A sound that the clock has jumped past by more than this stays silent.</summary>
    private const float SoundWindow = 0.1f;

    private readonly List<string> triggeredSounds = [];
    private List<Animator> animations = [];
    private List<DelayStart> delays = [];

    protected TimedRevealPopup() => (UseShowAnimation, ShowCloseButton) = (false, false);

    public float AnimationTime { get; private set; }
    public float FadeInTime { get; init; } = 0.2f;
    public float AppearEndTime { get; init; } = RevealKit.StatsTime;
    public float StatsAppearEndTime { get; init; } = RevealKit.SettledTime;
    public SoundTrigger[] SoundTriggers { get; init; } = RevealKit.Sounds;

    /// <summary>When each step ends, in order.</summary>
    protected virtual float[] StepEndTimes => [AppearEndTime, StatsAppearEndTime];

    /// <summary>The first step that is not over; the number of steps once all are.</summary>
    protected int CurrentStepIndex => StepEndTimes.TakeWhile(end => AnimationTime > end).Count();

    private Fader RootCanvasGroup => field ??= ContentRoot.GetOrAdd<Fader>();

    public override void Show()
    {
        RestartReveal();
        base.Show();
        ShowMoment();
    }

    public void Tapped()
    {
        if (CurrentStepIndex < StepEndTimes.Length)
            AnimationTime = StepEndTimes[CurrentStepIndex];
        else
            OnTappedAtEnd();
    }

    protected virtual void OnTappedAtEnd() => Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        animations = Node.GetAllBelow<Animator>(includeInactive: true);
        delays = Node.GetAllBelow<DelayStart>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;
        AnimationTime += Clock.DeltaTime;
        if (!BeginFrame())
            return;
        ShowMoment();
        PlayDueSounds();
        EndFrame();
    }

    /// <summary>Sets the clock back, for another reveal in a popup that stays open.</summary>
    protected virtual void RestartReveal()
    {
        AnimationTime = 0;
        triggeredSounds.Clear();
    }

    /// <summary>Runs once the clock has moved; false ends the frame there.</summary>
    protected virtual bool BeginFrame() => true;

    /// <summary>Runs on every frame of the reveal.</summary>
    protected abstract void RefreshLabels();

    protected virtual void EndFrame() { }

    private void ShowMoment()
    {
        foreach (var delay in delays)
            delay.SetTime(AnimationTime);
        foreach (var animator in animations)
        {
            if (animator.IsAlive && animator.Node.IsActiveInHierarchy && ClipOf(animator) is { Length: > 0 } clip)
                animator.Time = (AnimationTime - (animator.Node.Get<DelayStart>()?.Delay ?? 0)) / clip.Length;
        }

        RefreshLabels();
        RootCanvasGroup.Alpha = AnimationTime < FadeInTime ? AnimationTime / FadeInTime : 1;
    }

    private static AnimationClip? ClipOf(Animator animator) => animator.Controller?.Clips is [var first, ..] ? first : animator.CurrentClip;

    private void PlayDueSounds()
    {
        foreach (var (name, time) in SoundTriggers)
        {
            if (AnimationTime - time is not (> 0 and <= SoundWindow) || triggeredSounds.Contains(name))
                continue;
            SoundManager.Play(name);
            triggeredSounds.Add(name);
        }
    }
}
