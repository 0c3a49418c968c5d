namespace Harborline.Game.Store.Purchases;

// TODO(store): the billing service's record of one purchase.
public sealed record PurchaseRecord(string ProductId);
