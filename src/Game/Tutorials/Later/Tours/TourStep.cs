namespace Harborline.Game.Tutorials.Later.Tours;

/// <summary>A step of a guided tour. It belongs to the bare harbour or to one popup, and shows nowhere else.</summary>
public abstract class TourStep : SpeakingStep
{
    public virtual bool IsOnItsScreen => !IsPopupVisible;

    /// <summary>The player has already done what it asks.</summary>
    public virtual bool IsDone => false;

    /// <summary>It waits for its target to be pressed, not for a tap anywhere.</summary>
    public bool IsPointing => ContinueRoot is null;

    public bool IsWaitingForTurn => TutorialManager.Node.Require<TutorialTurn>().IsWaiting;

    protected virtual bool HidesCloseButton => false;

    /// <summary>Keeps the target where it can be pressed. Runs every frame in which the step is the one on screen.</summary>
    protected virtual void HoldScreen() { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsWaitingForTurn)
            return;
        HoldScreen();
        if (HidesCloseButton)
            PopupController.CloseButton.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HidesCloseButton)
            PopupController.Existing?.CloseButton.Get<SharedPopupCloseButton>()?.RefreshVisibility();
    }
}
