namespace Harborline.Game.Platform;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>An entry of the catalogue that the game hands to the billing service.</summary>
public readonly record struct ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the billing service describes it, priced in the player's own currency.</summary>
public sealed record BillingProduct(string Id, string PriceText, decimal LocalPrice, string CurrencyCode)
{
    public ProductKind Kind { get; init; }

    public bool IsAvailableToPurchase { get; init; } = true;
}
