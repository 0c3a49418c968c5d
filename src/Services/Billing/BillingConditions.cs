namespace Harborline.Services.Billing;

/// <summary>The troubles that the practice store can be given. By default it has none, and answers in the next frame.</summary>
public sealed class BillingConditions
{
    private readonly Queue<Action> held = [];

    /// <summary>Why initialising and fetching more products fail.</summary>
    public InitializationFailureReason? CatalogueFailure { get; set; }

    /// <summary>Why a purchase fails after the player has agreed to it.</summary>
    public PurchaseFailureReason? PaymentFailure { get; set; }

    /// <summary>While set, notices wait; they follow in their order when it is cleared.</summary>
    public bool IsSilent
    {
        get;
        set
        {
            field = value;
            while (!value && held.TryDequeue(out var notice))
                GameLoop.Post(notice);
        }
    }

    internal void Notify(Action notice)
    {
        if (IsSilent)
            held.Enqueue(notice);
        else
            GameLoop.Post(notice);
    }
}
