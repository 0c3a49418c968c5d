namespace Harborline.Game.Events.Records;

/// <summary>An offer of an event. Its own countdown starts when it is first shown, and it goes shortly before the event ends.</summary>
public sealed class EventOfferState(string offerId = "") : BaseNonComponent
{
    [JsonKey("id")] public string OfferId { get; set; } = offerId ?? "";
    [JsonKey("st")] public long StartedTimestamp { get; set; }
    [JsonKey("pc")] public int PurchaseCount { get; set; }
    [JsonKey("pt")] public long PurchasedTimestamp { get; set; }
    [JsonKey("ohd")] public bool OfferHasDisplayed { get; set; }

    public EventOfferSetting? OfferSetting => GameSettingsManager.FindEventOffer(OfferId);

    public bool DidPurchase => PurchasedTimestamp > 0;
    public bool IsOverPurchaseLimit => PurchaseCount >= OfferSetting?.PurchaseLimit;
    public bool HasOfferTimeElapsed => OfferHasDisplayed && OfferTimeRemaining <= 0;
    public bool IsActive => OfferSetting is not null && !HasOfferTimeElapsed && !IsOverPurchaseLimit;

    /// <summary>What one purchase gave; nothing for an offer that was never bought.</summary>
    public IReadOnlyList<OfferRewardSetting> PurchasedRewards => DidPurchase && OfferSetting is { } offer ? offer.Contents : [];

    public long OfferTimeRemaining
    {
        get
        {
            if (OfferSetting is not { } offer || EventManager.CurrentLocationEventState is not { } current)
                return 0;

            var ownTime = StartedTimestamp + offer.Duration - TimeManager.Time;
            return Math.Max(0, Math.Min(ownTime, current.TimeRemaining - DefaultSettings.EventOfferHideTime));
        }
    }
}
