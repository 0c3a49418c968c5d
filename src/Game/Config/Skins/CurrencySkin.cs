/*
 * Gathers the sprite names and words of the currencies and turns them into pictures and translated
 * text at each read. A new instance starts with the mainland's names, which is why CurrencyLookup
 * can use a plain one as MainCurrency. GetSprite serves callers that hold a CurrencySpriteType
 * instead of naming a property.
 */
namespace Harborline.Game.Config.Skins;

/// <summary>What cash, pearls and market cash look like and are called. An event's skin replaces what it names of the mainland's.</summary>
public sealed class CurrencySkin
{
    /// <summary>
    /// A look's own properties have no setters, so changing one word or picture takes a whole new
    /// CurrencyLook.
    /// </summary>
    [JsonKey("coin")] public CurrencyLook CoinLook { get; set; } = new("Icon-Cash", "Coin", "Coins");
    [JsonKey("pearl")] public CurrencyLook PearlLook { get; set; } = new("Icon-Pearl", "Pearl", "Pearls");
    [JsonKey("marketCash")] public CurrencyLook MarketCashLook { get; set; } = new("Icon-Market-Cash", "Market Buck", "Market Bucks");
    [JsonKey("pearlScale")] public float PearlScale { get; set; } = 1;
    /// <summary>
    /// Position gives the meaning: entry 0 is PearlOffer1 and entry 2 is PearlOffer3. An assigned
    /// list replaces all the defaults, and a shorter one is not topped up from them.
    /// </summary>
    [JsonKey("pearlOffers")] public List<string> PearlOfferNames { get; set; } = ["Offer-Pearls-1", "Offer-Pearls-2", "Offer-Pearls-3"];

    /// <summary>The heaps of coins that hours of income are shown as, the smaller first.</summary>
    [JsonKey("coinOffers")] public List<string> CoinOfferNames { get; set; } = ["Event-Cash-Offer-1", "Event-Cash-Offer-2"];

    [JsonKey("profit")] public string ProfitIconName { get; set; } = "Icon-Profit";

    public Sprite? Coin => CoinLook.Sprite;
    public string CoinSingular => CoinLook.Singular;
    public string CoinPlural => CoinLook.Plural;

    public Sprite? Pearl => PearlLook.Sprite;
    public string PearlSingular => PearlLook.Singular;
    public string PearlPlural => PearlLook.Plural;
    public Sprite? PearlOffer1 => SettingArt.Find(PearlOfferNames.ElementAtOrDefault(0));
    public Sprite? PearlOffer2 => SettingArt.Find(PearlOfferNames.ElementAtOrDefault(1));
    /// <summary>
    /// With two names in the list, index 2 yields null instead of an exception, and that null goes
    /// to SettingArt.Find.
    /// </summary>
    public Sprite? PearlOffer3 => SettingArt.Find(PearlOfferNames.ElementAtOrDefault(2));

    public Sprite? CoinOffer1 => SettingArt.Find(CoinOfferNames.ElementAtOrDefault(0));
    public Sprite? CoinOffer2 => SettingArt.Find(CoinOfferNames.ElementAtOrDefault(1));
    public Sprite? Profit => SettingArt.Find(ProfitIconName);

    public Sprite? MarketCash => MarketCashLook.Sprite;
    public string MarketCashSingular => MarketCashLook.Singular;
    public string MarketCashPlural => MarketCashLook.Plural;

    /// <summary>
    /// A type without an arm, such as CoinOffer3, gives null, so a new type needs an arm here to
    /// show a picture.
    /// </summary>
    public Sprite? GetSprite(CurrencySpriteType spriteType) => spriteType switch
    {
        CurrencySpriteType.Coin => Coin,
        CurrencySpriteType.CoinOffer1 => CoinOffer1,
        CurrencySpriteType.CoinOffer2 => CoinOffer2,
        CurrencySpriteType.Pearl => Pearl,
        CurrencySpriteType.PearlOffer1 => PearlOffer1,
        CurrencySpriteType.PearlOffer2 => PearlOffer2,
        CurrencySpriteType.PearlOffer3 => PearlOffer3,
        CurrencySpriteType.MarketCash => MarketCash,
        CurrencySpriteType.Profit => Profit,
        _ => null,
    };
}
