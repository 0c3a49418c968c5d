/*
 * Finds a season offer's setting and counts its time down to zero: started at 100 for 60, it has
 * 30 left at 130.
 */
namespace Harborline.Game.State.Slots;

/// <summary>A timed offer at a season's location.</summary>
public sealed class OfferState : OfferStateBase
{
    public override OfferSetting? OfferSetting => OfferId.Length == 0 ? null : GameSettingsManager.FindOffer(OfferId);

    protected override long TimeRemainingFrom(long start) =>
        OfferSetting is { } offer ? Math.Max(0, start + offer.Duration - TimeManager.Time) : 0;
}
