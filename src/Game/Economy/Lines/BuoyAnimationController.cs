/*
 * Gives each buoy a slightly different animation speed and, after a purchase, plays its exit once
 * no popup is visible, then has the line above hide it.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>The buoy that keeps the place of a boat which is not yet bought.</summary>
public sealed class BuoyAnimationController : Component
{
    public const string DisappearTrigger = "Disappear";
    public const float DisappearSeconds = 0.8f;

    public float MinAnimSpeed { get; init; } = 0.9f;

    public float MaxAnimSpeed { get; init; } = 1.1f;

    private Animator Animator => Node.Require<Animator>();

    public void OnBoatPurchased() => StartRoutine(Disappear());

    protected override void OnCreate() => Animator.Speed = Rng.Range(MinAnimSpeed, MaxAnimSpeed);

    private IEnumerator<Wait> Disappear()
    {
        yield return Wait.Until(() => !PopupController.Instance.IsPopupVisible);
        Animator.SetTrigger(DisappearTrigger);
        // A fixed wait, not tied to the clip's end, so DisappearSeconds has to match the exit
        // animation.
        yield return Wait.Seconds(DisappearSeconds);
        Node.GetAbove<BoatComponent>()?.HideBuoy();
    }
}
