/*
 * Shows one shortfall at a time. ShowLazyPurchase stores the request and opens the popup; from
 * then on Refresh runs on each update, works out price and shortfall anew, and picks the buttons
 * or closes the popup. Confirming, by button or after a video, calls the stored action, which
 * reads its figures from the properties here. Those properties therefore describe only the latest
 * request.
 */
namespace Harborline.Game.Economy.Shortfall;

/// <summary>
/// Offers missing pearls or cards for gems, and points to the store for missing gems or bait. It spends and grants nothing: the
/// caller's confirm action reads <see cref="GemCost"/> and the shortfall from it, makes the exchange, and hides it.
/// </summary>
public sealed class PopupLazyPurchase : BasePopup<PopupLazyPurchase>
{
    public const string BoatCard = nameof(LootDropTypes.BoatCard);
    public const string CaptainCard = nameof(LootDropTypes.CaptainCard);

    /// <summary>
    /// Goes up with each request, so that a late video callback can tell whether its own offer is
    /// still the current one.
    /// </summary>
    private int openings;

    public required UILabel Title { get; init; }
    public required UILabel Description { get; init; }
    public required UILabel GemCostLabel { get; init; }
    public required UILabel GemAdCostLabel { get; init; }
    public required Button GemPurchaseButton { get; init; }
    public required LazyPurchaseStoreButton StoreNavigateButton { get; init; }
    public required Node BuyOrWatchRoot { get; init; }
    public required TransformToggle AdViewToggle { get; init; }
    public required TransformToggle IconToggle { get; init; }

    /// <summary>The boat or captain whose cards are missing.</summary>
    public required Image StrainIcon { get; init; }

    public string CurrencyType { get; private set; } = "";

    /// <summary>The full price, of which <see cref="CurrencyDifference"/> is missing.</summary>
    public double UpgradeCost { get; private set; }

    /// <summary>
    /// For pearls, Refresh keeps this up to date against the player's balance; card offers use
    /// CardsRequired instead.
    /// </summary>
    public double CurrencyDifference { get; private set; }
    public int CardsRequired { get; private set; }

    /// <summary>0 when the confirm action runs after a video.</summary>
    public double GemCost { get; private set; }

    public BoatSetting? PurchasedBoatSetting { get; private set; }
    public BoatState? PurchasedBoatState { get; private set; }
    public CaptainSetting? PurchasedCaptainSetting { get; private set; }
    public CaptainState? PurchasedManagerState { get; private set; }
    public Action? CallbackIfLazyPurchaseConfirmed { get; private set; }

    /// <param name="type">One of <see cref="CurrencyTypes"/>, <see cref="BoatCard"/> or <see cref="CaptainCard"/>.</param>
    /// <param name="cost">The full price, not the shortfall.</param>
    public void ShowLazyPurchase(
        string type, double cost, SeasonLocationState location, Action? confirm = null,
        BoatSetting? boat = null, CaptainSetting? captain = null)
    {
        // Coins get only a message. This returns before any state is touched, so an offer already
        // open is left as it was.
        if (type == CurrencyTypes.Cash)
        {
            OverlayMessage.Show(ShortfallText.CannotComplete(CurrencyLookup.LocationSkin.CoinPlural));
            return;
        }

        openings++;
        (CurrencyType, UpgradeCost, CallbackIfLazyPurchaseConfirmed) = (type, cost, confirm);
        // A first value, taken from the location's cash; for pearls, OfferPearls replaces it in
        // the Refresh below.
        CurrencyDifference = cost - location.Cash;
        StoreNavigateButton.StoreTargetTab = type;

        (PurchasedBoatSetting, PurchasedCaptainSetting) = (boat, captain);
        PurchasedBoatState = GameState.FindOrCreateBoatState(boat?.Key);
        PurchasedManagerState = GameState.FindOrCreateCaptainState(captain?.Key);
        // Cards still missing for the next level: 10 required and 7 held give 3. It is worked out
        // once per opening, unlike the pearl shortfall.
        if (PurchasedBoatState is { } boatCards)
            CardsRequired = boatCards.CardsRequiredForNextLevel - boatCards.BoatCardCount;
        if (PurchasedManagerState is { } captainCards)
            CardsRequired = captainCards.CardsRequiredForNextLevel - captainCards.CaptainCardCount;

        // Opens before Refresh, because Refresh may find nothing lacking and hide the popup again.
        // The toggle is reset in between, in case an earlier video left it on "Loading".
        Show();
        ShowPicture();
        AdViewToggle.Show("Buttons");
        Refresh();
    }

    /// <summary>
    /// Does nothing when no confirm action was given, as with the offers that only point to the
    /// store.
    /// </summary>
    public void PurchaseRequiredCurrency() => CallbackIfLazyPurchaseConfirmed?.Invoke();

    public void OnVideoClick()
    {
        // Copied into a local, so that the callback compares the count at the click with the count
        // at its return.
        int opening = openings;
        AdViewToggle.Show("Loading");
        AdManager.Instance.ShowRewardedVideo("lazy_adview", watched =>
        {
            // A slow video must not pay for a dearer shortfall that was opened in the meantime.
            if (opening != openings)
                return;

            // Comes after the check above: a newer request has already reset its own buttons, and
            // a stale callback must not touch them.
            AdViewToggle.Show("Buttons");
            if (!watched)
            {
                OverlayMessage.Show(ShortfallText.VideoError);
                return;
            }

            // Set right before confirming, with no update in between, since the next Refresh would
            // put the full price back.
            GemCost = 0;
            PurchaseRequiredCurrency();
        });
    }

    /// <summary>
    /// Refreshing while visible lets the price, its colour and the choice of buttons follow the
    /// player's balances.
    /// </summary>
    protected override void OnUpdate()
    {
        if (IsVisible)
            Refresh();
    }

    protected override void OnHide() => StrainIcon.HideCaptain();

    /// <summary>
    /// Called once per opening, since the picture depends only on the request and not on balances.
    /// </summary>
    private void ShowPicture()
    {
        IconToggle.Show(CurrencyType switch
        {
            CurrencyTypes.Gems => "Gem-Item",
            CurrencyTypes.Bait => "Bait-Item",
            CurrencyTypes.Tokins => "Tokin-Item",
            _ => "Card-Item",
        });

        if (CurrencyType == CaptainCard && PurchasedCaptainSetting is { } captain)
        {
            StrainIcon.Sprite = captain.FullBodySprite;
            StrainIcon.ShowCaptain(captain);
        }
        else
        {
            // Clears a captain left from an earlier request. Without a boat the sprite becomes
            // null.
            StrainIcon.HideCaptain();
            StrainIcon.Sprite = PurchasedBoatSetting?.BoatSprite;
        }
    }

    /// <summary>
    /// The guards on the cases matter: when pearls have come to cover the price, or a card offer
    /// lacks its boat or captain, no case matches and the default closes the popup.
    /// </summary>
    private void Refresh()
    {
        switch (CurrencyType)
        {
            case CurrencyTypes.Gems:
                PointToStore(Language.Lookup("gems", "Gems"));
                break;
            case CurrencyTypes.Bait:
                PointToStore(Language.Lookup("bait", "Bait"));
                break;
            case CurrencyTypes.Tokins when UpgradeCost > GameState.Pearls:
                OfferPearls();
                break;
            case BoatCard when PurchasedBoatSetting is { } boat:
                OfferCards(boat.Name, GameSettingsManager.FindGemCostForBoatCard(boat));
                break;
            case CaptainCard when PurchasedCaptainSetting is { } captain:
                OfferCards(captain.Name, GameSettingsManager.FindGemCostForCaptainCard(captain));
                break;
            default:
                Hide();
                break;
        }
    }

    private void PointToStore(string currency)
    {
        Title.Show(currency, ShortfallText.NotEnough);
        Description.Show(currency, ShortfallText.VisitStore);
        ShowOnly(StoreNavigateButton.Node);
    }

    private void OfferPearls()
    {
        string pearls = CurrencyTypes.Label(CurrencyType, 2);
        CurrencyDifference = UpgradeCost - GameState.Pearls;
        Title.Show(pearls, ShortfallText.NotEnough);
        Description.Show((CurrencyDifference, pearls, CurrencyLookup.LocationSkin.PearlSingular),
            static missing => ShortfallText.Buy(missing.CurrencyDifference, (missing.PearlSingular, missing.pearls)));
        // Rounded down, but never below 1 gem: 7.9 becomes 7, and 0.4 becomes 1.
        Offer(Math.Max(1, Math.Floor(GameSettingsManager.FindGemCostFromPearls(CurrencyDifference))));
    }

    private void OfferCards(string name, double gemsPerCard)
    {
        Title.Text = ShortfallText.NotEnoughCards;
        Description.Show((CardsRequired, name), static missing => ShortfallText.BuyCards(missing.CardsRequired, missing.name));
        // The price is per card, so 3 missing cards at 20 gems each cost 60.
        Offer(gemsPerCard * CardsRequired);
    }

    private void Offer(double gems)
    {
        // Stored for the confirm action, which charges this figure; the labels below show the same
        // amount.
        GemCost = gems;
        GemCostLabel.Color = GemAdCostLabel.Color = gems <= GameState.Gems ? Color.White : Theme.Lacking;
        GemCostLabel.ShowAmount(gems);
        GemAdCostLabel.ShowAmount(gems);
        // A price up to and including MinGemsLazyAd brings up the choice that includes a video; a
        // higher one leaves only the gem button.
        ShowOnly(gems <= DefaultSettings.MinGemsLazyAd ? BuyOrWatchRoot : GemPurchaseButton.Node);
    }

    /// <summary>
    /// Expects one of the three nodes listed here and switches the other two off, so that the
    /// choices never overlap.
    /// </summary>
    private void ShowOnly(Node choice)
    {
        foreach (var each in (ReadOnlySpan<Node>)[GemPurchaseButton.Node, StoreNavigateButton.Node, BuyOrWatchRoot])
            each.SetActive(each == choice);
    }
}
