namespace Harborline.Game.Events.Records;

/// <summary>An offer of an event. Whatever its own countdown says, it goes shortly before the event ends.</summary>
public sealed class EventOfferState : OfferStateBase
{
    public override EventOfferSetting? OfferSetting => GameSettingsManager.FindEventOffer(OfferId);

    /// <summary>What one purchase gave; nothing for an offer that was never bought.</summary>
    public IReadOnlyList<OfferRewardSetting> PurchasedRewards => DidPurchase && OfferSetting is { } offer ? offer.Contents : [];

    protected override long TimeRemainingFrom(long start)
    {
        if (OfferSetting is not { } offer || EventManager.CurrentLocationEventState is not { } current)
            return 0;

        var ownTime = start + offer.Duration - TimeManager.Time;
        return Math.Max(0, Math.Min(ownTime, current.TimeRemaining - DefaultSettings.EventOfferHideTime));
    }
}
