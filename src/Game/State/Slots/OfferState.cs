namespace Harborline.Game.State.Slots;

/// <summary>A timed offer at a location. Its time only counts against it once the player has seen it.</summary>
public sealed class OfferState(string offerId) : BaseNonComponent
{
    public OfferState() : this("")
    {
    }

    [JsonKey("id")] public string OfferId { get; set; } = offerId;
    [JsonKey("st")] public long StartedTimestamp { get; set; }
    [JsonKey("pc")] public int PurchaseCount { get; set; }
    [JsonKey("pt")] public long PurchasedTimestamp { get; set; }
    [JsonKey("ohd")] public bool OfferHasDisplayed { get; set; }

    public OfferSetting? OfferSetting => OfferId.Length == 0 ? null : GameSettingsManager.FindOffer(OfferId);

    public long OfferTimeRemaining =>
        OfferSetting is { } offer ? Math.Max(0, StartedTimestamp + (long)offer.Duration - TimeManager.Time) : 0;

    public bool DidPurchase => PurchasedTimestamp > 0;

    public bool IsOverPurchaseLimit => PurchaseCount >= OfferSetting?.PurchaseLimit;

    public bool HasOfferTimeElapsed => OfferHasDisplayed && OfferTimeRemaining <= 0;

    public bool IsActive => OfferSetting is not null && !HasOfferTimeElapsed && !IsOverPurchaseLimit;
}
