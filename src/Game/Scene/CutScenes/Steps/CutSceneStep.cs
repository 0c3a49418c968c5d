namespace Harborline.Game.Scene.CutScenes.Steps;

/// <summary>What happens between two taps. Its actions sit on its node, its speech bubbles below it.</summary>
public sealed class CutSceneStep : BaseCutSceneComponent
{
    private const float NotStarted = -1;

    public bool AdvanceOnTap { get; init; } = true;

    public float TimeActive { get; private set; } = NotStarted;

    public bool HasStarted => TimeActive > NotStarted;

    public void Start() => TimeActive = 0;

    /// <summary>True when the tap was spent on hurrying a speech.</summary>
    public bool HandleTap()
    {
        if (Node.GetBelow<CutSceneSpeechBubble>() is not { IsComplete: false } bubble)
            return false;
        bubble.JumpToEnd();
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (HasStarted)
            TimeActive += Clock.DeltaTime;
    }
}
