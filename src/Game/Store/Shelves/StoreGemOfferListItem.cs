/*
 * Fills a gem tile from its offer and takes it through a purchase. Show works out the bonus and
 * leaves the waiting state; Clicked enters that state and starts the purchase. Both purchase
 * callbacks lead to Restock, whose list hands the offers back to Show.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>A gem pack, sold for money.</summary>
public sealed class StoreGemOfferListItem : Component
{
    public required UILabel TitleLabel { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The usual amount, struck through while there is a bonus.</summary>
    public required UILabel BaseGemsLabel { get; init; }

    public required UILabel BonusGemsLabel { get; init; }

    /// <summary>The badge with the bonus factor.</summary>
    public required UILabel FiveOffLabel { get; init; }

    /// <summary>Flags the first-purchase bonus.</summary>
    public required Node Banner { get; init; }

    public required UILabel CostLabel { get; init; }

    public required Node BuyButton { get; init; }

    public required Node Loading { get; init; }

    public StoreGemOfferSetting? Offer { get; private set; }

    public void Show(StoreGemOfferSetting offer)
    {
        Offer = offer;
        ShowWaiting(false);
        CostLabel.Text = offer.PriceFormatted;
        TitleLabel.Text = Language.Translate(offer.Title);
        Icon.Sprite = offer.IconSprite;
        // An icon name without a case keeps the horizontal scale that the icon already has.
        Icon.Scaled(IconScaleOf(offer.IconName) ?? Icon.Node.Scale.X);

        bool isSale = GemBonus.Sale is not null;
        bool isFirst = !isSale && GemBonus.IsFirstPurchase(offer);
        // A sale wins over the first-purchase bonus, so the two never multiply. The first-purchase
        // amount is rounded up to whole gems.
        int gems = isSale ? GemBonus.SaleFactor * offer.Gems
            : isFirst ? (int)MathF.Ceiling(GemBonus.FirstPurchaseFactor * offer.Gems)
            : offer.Gems;
        BaseGemsLabel.Node.SetActive(isSale || isFirst);
        BaseGemsLabel.Text = $"<color=red><s>{offer.Gems}</s></color>";
        BonusGemsLabel.Text = $"{gems}";
        Banner.SetActive(isFirst);
        FiveOffLabel.Node.SetActive(isSale || isFirst);
        // The guard keeps an offer of zero gems from dividing by zero.
        FiveOffLabel.Text = Multiplier.Text(offer.Gems == 0 ? 0 : gems / offer.Gems);
    }

    public void Clicked()
    {
        // An active spinner means that a purchase is pending, so a second tap must not start
        // another.
        if (Offer is null || Loading.IsActive)
            return;

        ShowWaiting(true);
        // Success and failure both restock, because either way the button has to come back and the
        // first-purchase state may have changed.
        IAPManager.Instance.BuyProductID(Offer.Key, _ => Restock(), Restock);
    }

    private static float? IconScaleOf(string iconName) => iconName switch
    {
        "Store-Gem-1" => 0.4f,
        "Store-Gem-2" => 0.6f,
        "Store-Gem-3" => 0.7f,
        "Store-Gem-4" => 0.8f,
        "Store-Gem-5" => 0.9f,
        _ => null,
    };

    private void Restock() => Node.GetAbove<StoreGemOffersList>()?.Refresh();

    private void ShowWaiting(bool isWaiting)
    {
        BuyButton.SetActive(!isWaiting);
        Loading.SetActive(isWaiting);
    }
}
