namespace Harborline.Game.Tutorials.Framework;

/// <summary>
/// Lets one voice speak at a time. Tutorials start without regard for each other; one that finds another on screen is neither seen
/// nor touched until that one has gone.
/// </summary>
public sealed class TutorialTurn : Component
{
    private const float FadeSeconds = 0.2f;

    private static TutorialTurn? speaker;

    /// <summary>Whether it has anything to show just now.</summary>
    public required Func<bool> WantsToSpeak { get; init; }

    public required Fader Fader { get; init; }

    /// <summary>The one that the player sees.</summary>
    public static TutorialTurn? Current => speaker is { IsActiveAndEnabled: true } && speaker.WantsToSpeak() ? speaker : null;

    public bool IsWaiting => Current is { } other && other != this;

    protected override void OnLateUpdate()
    {
        if (Current is null && WantsToSpeak())
            speaker = this;
        bool isSpeaking = Current == this;
        Fader.TakesTouches = isSpeaking;
        Fader.Alpha = isSpeaking ? Blend.MoveTowards(Fader.Alpha, 1, Clock.DeltaTime / FadeSeconds) : 0;
    }
}
