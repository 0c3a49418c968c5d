/*
 * Decides when the season's offer deserves attention and passes its purchase to OfferManager. When
 * ShouldShow holds, Prompt only restarts the location's interstitial timer.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>A season's offer. It never opens by itself, but while it would like to, the featured package keeps quiet.</summary>
public sealed class PopupOffer : OfferPopupBase<PopupOffer>
{
    /// <summary>
    /// 200 seconds short of 24 hours, so the wait ends shortly before a full day has passed since
    /// the last daily reward.
    /// </summary>
    private const int SecondsAfterDailyReward = 86_200;

    /// <summary>
    /// HasState comes first, so LocationState is not read while there is no game state.
    /// </summary>
    public bool ShouldShow => GameStateManager.HasState
        && OfferManager.Instance.FirstActiveOffer(LocationState, OfferManager.AnyPath) is { } offer
        && IsWorthPrompting(offer, LocationState.OfferInterstitialTimerId);

    protected override string ViewEventName => "special_offer_view";

    protected override string SpendCategory => "Offer";

    protected override bool IsTimeToPrompt =>
        base.IsTimeToPrompt && TimeManager.TimeSince(GameState.LastDailyRewardCollectTime) >= SecondsAfterDailyReward;

    protected override void Grant(string offerKey) => OfferManager.Instance.PurchaseOffer(LocationState, offerKey, Source);

    protected override void Prompt()
    {
        if (ShouldShow)
            TimerManager.SetTimeLeft(LocationState.OfferInterstitialTimerId, DefaultSettings.EventOfferInterstitialCooldown);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OfferManager.OnOfferPurchased += OnOfferPurchased;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed popup.
    /// </summary>
    protected override void OnDestroy() => OfferManager.OnOfferPurchased -= OnOfferPurchased;
}
