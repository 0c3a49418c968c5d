namespace Harborline.Game.State.Slots;

/// <summary>A timed offer of a season or an event. Its time only counts against it once the player has seen it.</summary>
public abstract class OfferStateBase : BaseNonComponent
{
    [JsonKey("id")] public string OfferId { get; set; } = "";
    [JsonKey("st")] public long StartedTimestamp { get; set; }
    [JsonKey("pc")] public int PurchaseCount { get; set; }
    [JsonKey("pt")] public long PurchasedTimestamp { get; set; }
    [JsonKey("ohd")] public bool OfferHasDisplayed { get; set; }

    /// <summary>Found only at the location that the offer belongs to.</summary>
    public abstract OfferSettingBase? OfferSetting { get; }

    public long OfferTimeRemaining => TimeRemainingFrom(StartedTimestamp);

    /// <summary>What a countdown shows: all of the time until something has shown the offer and started it.</summary>
    public long TimeOnOffer => OfferHasDisplayed ? OfferTimeRemaining : TimeRemainingFrom(TimeManager.Time);

    public bool DidPurchase => PurchasedTimestamp > 0;
    public bool IsOverPurchaseLimit => PurchaseCount >= OfferSetting?.PurchaseLimit;
    public bool HasOfferTimeElapsed => OfferHasDisplayed && OfferTimeRemaining <= 0;
    public bool IsActive => OfferSetting is not null && !HasOfferTimeElapsed && !IsOverPurchaseLimit;

    /// <summary>Starts its time, unless that runs already. Whatever shows the offer with its countdown calls it, so that no countdown stands still.</summary>
    public void MarkDisplayed()
    {
        if (!OfferHasDisplayed)
            (OfferHasDisplayed, StartedTimestamp) = (true, TimeManager.Time);
    }

    protected abstract long TimeRemainingFrom(long start);
}
