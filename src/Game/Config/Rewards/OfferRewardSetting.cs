/*
 * Holds one offer item as a type, a quantity and a text value, and picks the icon that suits the
 * type. Only a boost reads its value to choose the icon; the bait, card and chest types give null.
 */
namespace Harborline.Game.Config.Rewards;

/// <summary>One item in an offer.</summary>
public class OfferRewardSetting : BaseNonComponent
{
    private float? mValueFloat;

    [JsonKey("t")] public OfferRewardTypes Type { get; set; }
    [JsonKey("q")] public int Quantity { get; set; }

    /// <summary>The key of a boost, card or crate, or the number of a multiplier.</summary>
    [JsonKey("v")] public string Value { get; set; } = "";

    /// <summary>
    /// Parsed on the first read and then kept, so a later change of Value does not reach it.
    /// </summary>
    public float ValueFloat => mValueFloat ??= (float)SettingText.ToDouble(Value);

    public Sprite? IconSprite => Type switch
    {
        OfferRewardTypes.Boost => BoostIcon,
        OfferRewardTypes.AdBoost => SettingArt.Find("Computer-Monitor"),
        OfferRewardTypes.Gems => SettingArt.Find("Gem-Offer"),
        OfferRewardTypes.Pearls => SettingArt.Find("Icon-Pearl"),
        OfferRewardTypes.ProfitMult => SettingArt.Find("Golden-Register"),
        _ => null,
    };

    /// <summary>
    /// An instant income boost shows the coins of the player's current place, the larger heap from
    /// Epic up.
    /// </summary>
    private Sprite? BoostIcon => GameSettingsManager.FindConsumableBoost(Value) switch
    {
        { BoostType: ConsumableBoostType.InstantIncome, Rarity: >= RarityLevels.Epic } => CurrencyLookup.LocationSkin.CoinOffer2,
        { BoostType: ConsumableBoostType.InstantIncome } => CurrencyLookup.LocationSkin.CoinOffer1,
        var boost => boost?.IconSprite,
    };
}
