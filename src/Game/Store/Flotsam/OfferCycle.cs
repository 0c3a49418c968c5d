namespace Harborline.Game.Store.Flotsam;

/// <summary>The pace of one kind of floating offer: a rest between two, and a cap on the claims of a cycle. In seconds.</summary>
public readonly record struct OfferCycle(string CycleTimerId, int Length, int MaxClaims, string CooldownTimerId, int Cooldown);
