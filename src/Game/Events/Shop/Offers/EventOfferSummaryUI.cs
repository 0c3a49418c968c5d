/*
 * Draws an offer's icons and profit factor, and does the work only when the offer changes, because
 * the card calls Show on every update.
 */
namespace Harborline.Game.Events.Shop.Offers;

/// <summary>The picture on an offer's card: its own icon between those of its first two rewards.</summary>
public sealed class EventOfferSummaryUI : Component
{
    private OfferSettingBase? shown;

    public required Image MainIcon { get; init; }
    public required Image Icon1 { get; init; }
    public required Image Icon2 { get; init; }
    public required UILabel ProfitMultiplierValueLabel { get; init; }

    public void Show(OfferSettingBase offer)
    {
        if (offer == shown)
            return;

        shown = offer;
        MainIcon.Sprite = offer.IconSprite;
        // An offer may have fewer than two rewards: a missing one comes back as null and leaves
        // its icon without a sprite.
        Icon1.Sprite = IconOf(offer.Contents.ElementAtOrDefault(0));
        Icon2.Sprite = IconOf(offer.Contents.ElementAtOrDefault(1));
        ProfitMultiplierValueLabel.Text =
            offer.Contents.FirstOrDefault(reward => reward.Type == OfferRewardTypes.ProfitMult) is { } profit ? Multiplier.Text(profit.Value) : "";
    }

    /// <summary>
    /// Pearls look different in each event, so their picture comes from the location's skin.
    /// </summary>
    private static Sprite? IconOf(OfferRewardSetting? reward) =>
        reward?.Type == OfferRewardTypes.Pearls ? CurrencyLookup.LocationSkin.Pearl : reward?.IconSprite;
}
