/*
 * Alternates between waiting and sweeping, with one timer for both states. It begins idle, so with
 * the defaults the gleam waits 2 seconds, crosses from 150 to -150 in 1 second, then waits again.
 */
namespace Harborline.Game.UI.Effects;

/// <summary>Sweeps a gleam across a button now and then.</summary>
public sealed class ButtonShineAnimation : Component
{
    private float elapsed;

    public enum AnimStates
    {
        Idle,
        Animating,
    }

    public required Node Shine { get; init; }
    public float StartX { get; set; } = 150;
    public float EndX { get; set; } = -150;
    public float Duration { get; set; } = 1;
    public float LoopDelay { get; set; } = 2;
    public AnimStates AnimState { get; private set; }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        var isIdle = AnimState == AnimStates.Idle;
        // A quarter of the way through the default sweep, X is 150 - 0.25 * 300 = 75.
        if (!isIdle)
            Shine.LocalX = Blend.Lerp(StartX, EndX, elapsed / Duration);
        if (elapsed >= (isIdle ? LoopDelay : Duration))
            (elapsed, AnimState) = (0, isIdle ? AnimStates.Animating : AnimStates.Idle);
    }
}
