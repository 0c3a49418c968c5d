namespace Harborline.Content.Cards;

/// <summary>What a captain's boost applies to.</summary>
public enum CaptainPost
{
    /// <summary>The profit of the boats that name the captain.</summary>
    Boat,
    Transport,
    Shipping,

    /// <summary>The catch time of every boat.</summary>
    FleetSpeed,

    /// <summary>The profit of every boat.</summary>
    FleetProfit,
}
