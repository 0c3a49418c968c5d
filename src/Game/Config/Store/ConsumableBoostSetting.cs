/*
 * Describes one inventory boost and works out the texts and the income figure shown for it. Both
 * descriptions ask MultiplierText first and fall back to IncomeText, which formats BaseIncome.
 * That income is read from the current location at each call, so the text of a time skip changes
 * as the player's profit does.
 */
namespace Harborline.Game.Config.Store;

/// <summary>A boost that is kept in the inventory until used: a multiplier for a while, or a time skip.</summary>
public sealed class ConsumableBoostSetting : BaseNonComponent
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("t")] public ConsumableBoostType BoostType { get; set; }
    [JsonKey("m")] public float Multiplier { get; set; }

    /// <summary>How long a multiplier lasts, or the seconds of income that a time skip pays.</summary>
    [JsonKey("d")] public double Duration { get; set; }

    [JsonKey("gc")] public int GemCost { get; set; }
    [JsonKey("i")] public string Icon { get; set; } = "";
    [JsonKey("fs")] public string? ForSale { get; set; }
    [JsonKey("r")] public RarityLevels Rarity { get; set; }
    [JsonKey("el")] public string? LocationLimited { get; set; }

    /// <summary>
    /// Only a lone Y in either case counts; null, an empty string or "yes" leaves the boost off
    /// sale.
    /// </summary>
    public bool IsForSale => ForSale is "Y" or "y";
    public Color FrameColor => RarityColors.Lookup(Rarity);
    public Sprite? IconSprite => SettingArt.Find(Icon);

    /// <summary>What a time skip would pay at the current location now.</summary>
    public double BaseIncome
    {
        get
        {
            if (BoostType != ConsumableBoostType.InstantIncome)
                return 0;
            var profitPerSecond = LocationState.HasAutomatedGenerator ? GameStateQuery.ProfitPerSecond : LocationState.LowestGeneratorPps;
            // The floor keeps a skip from paying nothing when the location earns little or
            // nothing. At 50 a second, if that is above the floor, a Duration of 3600 pays 180000.
            return Duration * Math.Max(profitPerSecond, DefaultSettings.MinCashPurchaseValue);
        }
    }

    public string Description => MultiplierText is { } effect
        ? Language.Lookup("boost-for-time", "{effect} for {time}")
            .Replace("{effect}", effect).Replace("{time}", TimeSpan.FromSeconds(Duration).ToReadableStringLong(2))
        : IncomeText;

    public string ShortDescription =>
        MultiplierText is { } effect ? $"{effect} ({TimeSpan.FromSeconds(Duration).ToReadableString(4)})" : IncomeText;

    private string IncomeText => $"{BaseIncome.Readable(1)} {Language.InText(CurrencyLookup.LocationSkin.CoinPlural)}";

    /// <summary>
    /// Null means that the boost has no multiplier to name, which sends both descriptions to
    /// IncomeText. A new boost type without a case here would show an income of 0.
    /// </summary>
    private string? MultiplierText => BoostType switch
    {
        ConsumableBoostType.ProfitMultiplier => Effect(Language.Lookup("boost-x-profit", "{effect}x Profit")),
        ConsumableBoostType.GrowthMultiplier => Effect(Language.Lookup("boost-x-growth", "{effect}x Growth")),
        _ => null,
    };

    /// <summary>
    /// A shallow copy is enough while every stored member is a value or an immutable string; a list
    /// added here would be shared between copies.
    /// </summary>
    public ConsumableBoostSetting Clone() => (ConsumableBoostSetting)MemberwiseClone();

    private string Effect(string wording) => wording.Replace("{effect}", ((double)Multiplier).Readable(1).Trim());
}
