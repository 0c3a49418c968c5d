namespace Harborline.Game.Platform;

/// <summary>A product as the billing service describes it, priced in the player's own currency.</summary>
public sealed record BillingProduct(string Id, string PriceText, decimal LocalPrice, string CurrencyCode);
