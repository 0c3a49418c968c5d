using System.Globalization;

namespace Harborline.Game.Store.Front;

/// <summary>Advertises the bonus that a gem pack would bring now, and is gone while there is none.</summary>
public sealed class GemBonusBanner : BaseComponent
{
    public required Node BannerRoot { get; init; }

    public required UILabel DescriptionLabel { get; init; }

    public required UILabel TagLabel { get; init; }

    public required Node GemOfferTimeBanner { get; init; }

    public required UILabel SpecialOfferTimer { get; init; }

    public required Node OfferWallCard { get; init; }

    /// <summary>The first-purchase pack, until it has been bought.</summary>
    public static StoreGemOfferSetting? GetGemOffer() =>
        GameSettingsManager.Settings?.StoreGemOffers?.FindLast(static offer => GemBonus.IsFirstPurchase(offer));

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private static string Factor(float factor) => NumberFormat.WithDecimalSign(factor.ToString(CultureInfo.InvariantCulture));

    private void Refresh()
    {
        var sale = GemBonus.Sale;
        var offer = GetGemOffer();
        OfferWallCard.SetActive(DefaultSettings.IsOfferwallEnabled);
        BannerRoot.SetActive(sale is not null || offer is not null);
        GemOfferTimeBanner.SetActive(sale is not null);
        SpecialOfferTimer.ShowCountdown(sale?.TimeRemaining ?? 0);
        TagLabel.Show(sale is null ? GemBonus.FirstPurchaseFactor : GemBonus.SaleFactor, static factor => Multiplier.Text(Factor(factor)));
        // The price is part of what is shown: it changes from the configured one to the store's once the store answers.
        var pack = sale is null ? offer : null;
        DescriptionLabel.Show((Price: pack?.PriceFormatted, GemBonus.FirstPurchaseFactor), static shown => shown.Price is null
            ? Language.Lookup("sale-2x-desc", "Earn 2x Gems on next purchase!")
            : Language.Lookup("sale-iap-multplier", "Earn {0}x Gems on {target}!")
                .Replace("{0}", Factor(shown.FirstPurchaseFactor)).Replace("{target}", shown.Price));
    }
}
