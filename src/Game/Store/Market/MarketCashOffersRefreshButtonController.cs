/*
 * Keeps the shuffle button, its price and its countdown up to date, and carries out the shuffle. A
 * press asks for confirmation; only then are the gems charged, the free timer restarted if the
 * shuffle was free, and the offers redrawn. Events and seasons have separate timers, costs and
 * cooldowns, chosen by the current location.
 */
namespace Harborline.Game.Store.Market;

/// <summary>Shuffles the market's offers: free once in a while, and for gems in between.</summary>
public sealed class MarketCashOffersRefreshButtonController : BaseComponent
{
    public const string GemFace = "Gem";
    public const string FreeFace = "Free";

    /// <summary>The button and its countdown, which early seasons do without.</summary>
    public required Node ButtonRoot { get; init; }

    public required TransformToggle GemFreeToggle { get; init; }

    public required UILabel GemCostLabel { get; init; }

    public required UILabel FreeTimerLabel { get; init; }

    /// <summary>
    /// Free comes first, so the cost is 0 whatever the location. Otherwise the event's or the
    /// seasons' gem cost applies.
    /// </summary>
    public int CurrentGemCost =>
        IsFree ? 0 : IsInEvent ? DefaultSettings.EventMarketCashOfferRefreshGemCost : DefaultSettings.MarketCashOfferRefreshGemCost;

    private static bool IsInEvent => EventManager.IsCurrentLocationEvent;

    private static double TimeUntilFree => MarketCashOfferManager.Instance.TimeUntilFreeOfferRotate;

    private static bool IsFree => TimeUntilFree <= 0;

    public void Refresh()
    {
        // Events offer the shuffle at once; the seasons do so from the minimum season on, that
        // season included.
        bool isOffered = IsInEvent || GameState.SeasonNumber >= DefaultSettings.MarketCashOfferRefreshMinSeason;
        ButtonRoot.SetActive(isOffered);
        FreeTimerLabel.Node.SetActive(isOffered && !IsFree);
        GemFreeToggle.Show(IsFree ? FreeFace : GemFace);
        GemCostLabel.ShowCount(CurrentGemCost);
        // Time left is held at 0 or above and cut to whole seconds, so 59.9 is shown as 59.
        FreeTimerLabel.Show((long)Math.Max(TimeUntilFree, 0), static left =>
            Language.Lookup("free-in-time", "Free In: {time}").Replace("{time}", TimeSpan.FromSeconds(left).ToDigitalString()));
    }

    public void OnRefreshPressed()
    {
        // Noted at the press and carried into the callback, where it decides whether the free
        // timer restarts.
        bool wasFree = IsFree;
        PopupConfirmPurchase.Instance.Confirm(
            CurrentGemCost,
            Language.Lookup("Market-Offer-Shuffle-Title", "Shuffle Cash Offers"),
            Language.Lookup("Market-Offer-Shuffle-Description", "Re-assign all Cash Offers"),
            CurrencyLookup.LocationSkin.MarketCash,
            () => Shuffle(wasFree));
    }

    protected override void OnUpdate() => Refresh();

    private void Shuffle(bool wasFree)
    {
        // A refused charge ends here, with timer and offers untouched.
        if (!GemTill.Charge(CurrentGemCost, "MarketOfferShuffle", "Bait"))
            return;

        if (wasFree)
        {
            // Only a free shuffle restarts the countdown. A paid one leaves it running, so paying
            // does not put off the next free shuffle.
            TimerManager.SetTimeLeft(
                MarketCashOfferManager.FreeShuffleTimerId,
                IsInEvent ? DefaultSettings.EventMarketRefreshCooldown : DefaultSettings.MarketRefreshCooldown);
            AnalyticsManager.Send(IsInEvent ? "event_cash_offer_shuffle_free" : "cash_offer_shuffle_free");
        }

        MarketCashOfferManager.Instance.RotateOffers();
        SoundManager.Play(StoreSounds.Purchase);
        ToastManager.Instance.CreateToast(
            CurrencyLookup.LocationSkin.MarketCash, Language.Lookup("Market-Offer-Shuffle-Toast", "Shuffled all Cash Market Offers!"));
    }
}
