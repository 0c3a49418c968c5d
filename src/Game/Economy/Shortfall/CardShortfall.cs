/*
 * Connects a failed level-up to PopupLazyPurchase. The Offer methods open the popup with a confirm
 * action, and that action runs Settle, which takes the gems, grants the goods, closes the popup
 * and calls retry. Price and shortfall are read from the popup at the moment of confirming, so
 * they must be read before anything else reopens it.
 */
namespace Harborline.Game.Economy.Shortfall;

/// <summary>Offers what a card's level-up lacks for gems, grants it once it is paid, and tries the level-up again.</summary>
public sealed class CardShortfall : BaseNonComponent
{
    private const string PearlSource = "LazyTokinPurchase";
    private const string CardSource = "LazyCardPurchase";
    private const string SpendCategory = "LazyPurchase";
    private const int PearlIcons = 10;
    private const int CaptainCardIcons = 5;

    private static PopupLazyPurchase Popup => PopupLazyPurchase.Instance;

    public static void OfferPearls(double price, Action retry) =>
        Popup.ShowLazyPurchase(CurrencyTypes.Tokins, price, GameState.CurrentLocationState, () => Settle(PearlSource, retry, () =>
        {
            // Read on confirming, not on offering, because the popup keeps recalculating it while
            // it is open.
            var missing = (int)Popup.CurrencyDifference;
            GameState.AddPearls(missing, PearlSource);
            DooberController.Instance.DropPearls(missing, PearlIcons);
        }));

    public static void OfferCards(CaptainSetting captain, Action retry) =>
        OfferCards(PopupLazyPurchase.CaptainCard, GameSettingsManager.FindGemCostForCaptainCard(captain), null, captain, retry, missing =>
        {
            Popup.PurchasedManagerState?.AwardCards(missing, CardSource);
            DooberController.Instance.DropCaptainCards(missing, CaptainCardIcons);
        });

    public static void OfferCards(BoatSetting boat, Action retry) =>
        OfferCards(PopupLazyPurchase.BoatCard, GameSettingsManager.FindGemCostForBoatCard(boat), boat, null, retry, missing =>
        {
            Popup.PurchasedBoatState?.AwardCards(missing, CardSource);
            DooberController.Instance.DropBoatCards(missing, boat: boat);
        });

    /// <summary>
    /// Shared by captains and boats: the caller passes one of the two settings, leaves the other
    /// null, and supplies the matching grant.
    /// </summary>
    private static void OfferCards(string type, double price, BoatSetting? boat, CaptainSetting? captain, Action retry, Action<int> grant)
    {
        Popup.ShowLazyPurchase(type, price, GameState.CurrentLocationState, Confirm, boat, captain);

        void Confirm() => Settle(CardSource, retry, () => grant(Popup.CardsRequired));
    }

    private static void Settle(string spentOn, Action retry, Action grant)
    {
        // After a watched video GemCost is 0, so the same path serves a free exchange.
        if (!GameState.DeductGems((int)Popup.GemCost, spentOn, SpendCategory))
        {
            // Turns the popup into a pointer to the store for gems. No confirm action is passed,
            // nothing is granted and the level-up is not retried.
            Popup.ShowLazyPurchase(CurrencyTypes.Gems, Popup.GemCost, GameState.CurrentLocationState);
            return;
        }

        grant();

        // The offer closes first, because the second try may run short of something else and open it again.
        Popup.Hide();
        retry();
    }
}
