/*
 * Drives the crate through its Animator: callers set triggers, and events in the clips call back
 * through the On methods. Those set the flags that tell how far the crate has come. The guards let
 * the arrival be cut short, and the opening be started, only once.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>Plays the crate's arrival and opening, and tells the popup when the lid is up.</summary>
public sealed class CrateAnimationController : BaseComponent
{
    public const string Appear = "Appear";
    public const string Open = "Open";
    public const string Disappear = "Disappear";

    private bool hasTriggeredCrateOpen;
    private bool hasCrateOpenStarted;
    private bool hasTriggeredCrateAppear;

    public required Animator Animator { get; init; }
    public required SkinnedCrateIcon Icon { get; init; }
    public required Particles Burst { get; init; }

    public bool HasCrateAppeared { get; private set; }
    public bool HasCrateBeenOpened { get; private set; }

    /// <summary>Cuts the arrival short.</summary>
    public void FinishCrateAppear()
    {
        if (hasTriggeredCrateAppear || HasCrateAppeared)
            return;

        hasTriggeredCrateAppear = true;
        Animator.SetTrigger(Appear);
    }

    public void TriggerCrateOpen()
    {
        // The second flag is set by the opening clip's first event, so a late call cannot trigger
        // an opening that is already playing.
        if (hasTriggeredCrateOpen || hasCrateOpenStarted)
            return;

        hasTriggeredCrateOpen = true;
        Animator.SetTrigger(Open);
    }

    public void TriggerCrateDisappear() => Animator.SetTrigger(Disappear);

    public void OnCrateAppeared() => HasCrateAppeared = true;

    public void OnCrateOpenStarted() => hasCrateOpenStarted = true;

    public void OnCrateOpened()
    {
        HasCrateBeenOpened = true;
        Icon.ShowOpen();
        Burst.Play();
        Sound.Play(Icon.Skin?.SoundOpen);
        // A visible popup is moved on as if the player had tapped, so no further input is needed
        // once the lid is up.
        if (PopupCrateOpen.Existing is { IsVisible: true } popup)
            popup.OnPlayerTap();
    }
}
