namespace Harborline.Game.State.Slots;

/// <summary>A timed offer at a season's location.</summary>
public sealed class OfferState : OfferStateBase
{
    public override OfferSetting? OfferSetting => OfferId.Length == 0 ? null : GameSettingsManager.FindOffer(OfferId);

    public override long OfferTimeRemaining =>
        OfferSetting is { } offer ? Math.Max(0, StartedTimestamp + offer.Duration - TimeManager.Time) : 0;
}
