namespace Harborline.Game.Online.Analytics;

// TODO(online): the attribution service and its events.
public sealed class AdjustController : BaseGameManager<AdjustController>
{
    public void TrackRevenue(string playerId, IAPPurchaseInfo purchase) { }

    public void TrackEvent(string eventName) { }

    public void TrackAdView(int totalAdsViewed) { }

    public void TrackCustomEvent(string eventName) { }
}
