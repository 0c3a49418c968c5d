namespace Harborline.Game.Store.Flotsam;

/// <summary>The pace of one kind of floating offer: a rest between two, and at most so many claimed in a cycle. Times are seconds.</summary>
public readonly record struct OfferCycle(string CycleTimerId, int Length, int MaxClaims, string CooldownTimerId, int Cooldown);
