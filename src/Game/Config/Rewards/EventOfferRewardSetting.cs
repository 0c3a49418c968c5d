namespace Harborline.Game.Config.Rewards;

/// <summary>One item in an event's offer. Its pearls and boosts are the event's own.</summary>
public sealed class EventOfferRewardSetting : OfferRewardSetting;
