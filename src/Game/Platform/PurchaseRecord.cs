namespace Harborline.Game.Platform;

/// <summary>The billing service's report of one purchase.</summary>
/// <param name="Receipt">A JSON object whose "Payload" is JSON text again: the order as "json", and its "signature".</param>
public sealed record PurchaseRecord(BillingProduct Product, string TransactionId, string? Receipt);
