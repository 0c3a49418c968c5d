namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>
/// A step that has the first catch carried on. Fish in the cart or the truck are not saved, so after a restart the step may find
/// nothing to carry; then it leads the player along the earlier links again.
/// </summary>
public abstract class CarryingStep : TutorialStepController
{
    private bool hasSetOut;

    /// <summary>Speaks in place of the step's own bubble while an earlier link is pointed at.</summary>
    public Node? ReminderRoot { get; set; }

    /// <summary>The link that the step is about.</summary>
    protected abstract Node? OwnLink { get; }

    protected abstract bool IsCarrying { get; }

    protected abstract bool HasDelivered { get; }

    protected abstract string DeliveredEvent { get; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (HasDelivered)
        {
            SendTimed(DeliveredEvent);
            NextTutorialStep();
            return;
        }

        var (link, isWaiting) = FirstCatch.Link;
        bool isCatchLost = link != OwnLink;
        hasSetOut |= IsCarrying;
        PointAt(link);
        TutorialText?.Node.SetActive(!isCatchLost && !hasSetOut);
        ReminderRoot?.SetActive(isCatchLost);

        // The step's own link has a hand of its own.
        Mask?.Require<TutorialSpot>().Hand?.SetActive(isCatchLost && isWaiting);
    }

    // After the camera's say over the ring: a link on the move is not ringed until it stops for the tap.
    protected override void OnLateUpdate()
    {
        if (!FirstCatch.Link.IsWaiting)
            Mask?.SetActive(false);
    }
}

/// <summary>The sweeper takes the catch to the store.</summary>
public sealed class TutorialStep3 : CarryingStep
{
    protected override Node? OwnLink => FirstCatch.Sweeper?.Node;

    protected override bool IsCarrying => FirstCatch.Sweeper is { IsIdle: false };

    protected override bool HasDelivered => FirstCatch.IsInStore;

    protected override string DeliveredEvent => "jacque_hand_fish_tutorial";
}

/// <summary>The truck takes it to market.</summary>
public sealed class TutorialStep4 : CarryingStep
{
    protected override Node? OwnLink => FirstCatch.Truck?.Node;

    protected override bool IsCarrying => FirstCatch.IsInTruck;

    protected override bool HasDelivered => LocationState.Cash > 0;

    protected override string DeliveredEvent => "tap_truck_send_fish_tutorial";
}
