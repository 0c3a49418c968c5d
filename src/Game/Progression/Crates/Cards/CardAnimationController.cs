namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>Knows when a reward card's entry has brought it into place, and can cut that entry short.</summary>
public abstract class CardAnimationController : BaseComponent
{
    public const string EndAnimation = "EndAnimation";

    private bool hasTriggeredEndAnimation;

    public required Animator Animator { get; init; }

    public bool IsCardInPlace { get; protected set; }

    /// <summary>Takes the first pose at once: a card that is dealt late in a frame would otherwise be seen face up.</summary>
    public void Begin() => Animator.Skip(0);

    public void TriggerAnimationEnd()
    {
        if (hasTriggeredEndAnimation)
            return;

        hasTriggeredEndAnimation = true;
        Animator.SetTrigger(EndAnimation);
        OnCardInPlace();
    }

    public virtual void OnCardInPlace() => IsCardInPlace = true;
}
