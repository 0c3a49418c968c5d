namespace Harborline.Game.Tutorials.Framework;

/// <summary>
/// Lets one voice speak at a time. Tutorials start without regard for each other; one that finds another on screen is neither seen
/// nor touched until that one has gone.
/// </summary>
public sealed class TutorialTurn : Component
{
    private const float FadeSeconds = 0.2f;

    private static readonly List<TutorialTurn> Present = [];
    private static TutorialTurn? speaker;

    /// <summary>Whether it has anything to show just now.</summary>
    public required Func<bool> WantsToSpeak { get; init; }

    public required Fader Fader { get; init; }

    /// <summary>The one that the player sees.</summary>
    public static TutorialTurn? Current => speaker is { IsActiveAndEnabled: true } && speaker.WantsToSpeak() ? speaker : null;

    /// <summary>Whether any tutorial has something to show, including one that takes its turn only at the end of this frame.</summary>
    public static bool IsAnyAsking
    {
        get
        {
            Present.RemoveAll(static turn => !turn.IsActiveAndEnabled);
            return Present.Exists(static turn => turn.WantsToSpeak());
        }
    }

    public bool IsWaiting => Current is { } other && other != this;

    protected override void OnEnable() => Present.Add(this);

    protected override void OnDisable() => Present.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Current is null && WantsToSpeak())
            speaker = this;
        bool isSpeaking = Current == this;
        Fader.TakesTouches = isSpeaking;
        Fader.Alpha = isSpeaking ? Blend.MoveTowards(Fader.Alpha, 1, Clock.DeltaTime / FadeSeconds) : 0;
    }
}
