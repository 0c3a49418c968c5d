/*
 * Takes the captains of future seasons that BelongsHere accepts and drops the current season's
 * transport and shipping captains.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>The captains who work in other seasons.</summary>
public sealed class PopupFutureCaptainCollectionList : CaptainList
{
    /// <summary>
    /// Except also removes repeated keys.
    /// </summary>
    protected override IReadOnlyList<CaptainState> GetDataItems() => InCollectionOrder(
        GameSettingsManager.FindBoatCaptainsInFutureSeasons(Season?.LocationId).Where(BelongsHere).Select(captain => captain.Key)
            .Except([Season?.TransportCaptainKey, Season?.ShippingCaptainKey]));
}
