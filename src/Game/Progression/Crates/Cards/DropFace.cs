/*
 * Translates a drop into what a card prints and counts. Of picks an arm by the loot entry and
 * fills the record, mostly through Resource, Boost or Collectable. PrintOn puts the result on a
 * CardUI, for the crate card and the summary alike, and CrateCard uses the rest for its meter. If
 * Card is set, that record supplies level and progress; if it is null, BalanceLess supplies the
 * text. The balance is read anew at each call, so a credit made after Of still counts.
 */
namespace Harborline.Game.Progression.Crates.Cards;

/// <summary>How a drop reads on a card, and how the player's balance of it is counted up.</summary>
public sealed record DropFace(LootDropData Drop, string Title, string Subtitle, string Value)
{
    private const int MostTicks = 10;
    private const int CurrencyTicks = 3;
    private const float ResourceIconScale = 0.72f;

    /// <summary>The picture of a drop that is not a card.</summary>
    public Sprite? Icon { get; private init; }
    /// <summary>
    /// Falls back to the card's picture; only Boost sets a separate one.
    /// </summary>
    public Sprite? MeterIcon { get => field ?? Icon; private init; }
    public string ShortTitle { get => field ?? Title; private init; }
    public RarityLevels? Rarity { get; private init; }
    /// <summary>
    /// One tick for each unit, up to ten: 3 gives 3, 25 gives 10. The lower bound turns a drop of 0
    /// into one tick, as CrateCard divides by this number.
    /// </summary>
    public int Ticks { get; private init; } = Math.Clamp(Drop.DroppedValueCeil, 1, MostTicks);
    public string TickSound { get; private init; } = "Glass-Ping";

    /// <summary>The collection's record, when the drop is a card.</summary>
    public CardState? Card { get; private init; }

    /// <summary>For other drops: the player's balance as text, less the given amount.</summary>
    public Func<double, string> BalanceLess { get; private init; } = _ => "";

    public static DropFace Of(LootDropData drop)
    {
        var state = GameStateManager.State ?? throw new InvalidOperationException("No state is loaded.");
        var money = CurrencyLookup.LocationSkin;
        // Arms are tried from the top, so the resource flags win over the settings below them. A
        // boost card without a BoostSetting falls through to the later arms, and a null LootEntry
        // ends at the last one, with an empty title and the gift icon.
        return drop.LootEntry switch
        {
            { IsGemsCard: true } =>
                Resource(drop, Language.Lookup("gems", "Gems"), Art.Get("Icon-Gem"), () => state.Gems)
                    with
                { Value = $"{drop.DroppedValueCeil}", Ticks = CurrencyTicks, TickSound = "Collect-Gems" },
            { IsCashCard: true } =>
                Resource(drop, money.CoinPlural, money.Coin, () => state.CurrentLocationState.Cash) with
                {
                    Ticks = CurrencyTicks,
                    TickSound = "Cash-Collect",
                    BalanceLess = less => (state.CurrentLocationState.Cash - less).Readable(1),
                },
            { IsPearlsCard: true } => Resource(drop, money.PearlPlural, money.Pearl, () => state.Pearls),
            { IsBaitCard: true } => Resource(drop, Language.Lookup("bait", "Bait"), Art.Get("Icon-Bait"), () => state.Bait),
            { IsBoostCard: true, BoostSetting: { } boost } => Boost(drop, boost),
            { BoatSetting: { } boat } => Collectable(drop, boat.Name, boat.Rarity, "Boat", state.FindOrCreateBoatState(boat.Key)),
            { CaptainSetting: { } captain } =>
                Collectable(drop, captain.Name, captain.Rarity, "Captain", state.FindOrCreateCaptainState(captain.Key)),
            { CostumesSetting: { } costume } => Collectable(drop, costume.Title, costume.Rarity, "Costume", costume.CostumeState),
            var other => new DropFace(drop, other?.Title ?? "", "", Times(drop)) { Icon = Art.Get("Icon-Gift") },
        };
    }

    public void PrintOn(CardUI card)
    {
        // Goes first, so that the texts and pictures set below are the ones that stand.
        card.Initialize(Drop.LootEntry);
        card.TitleLabel.Text = ShortTitle;
        card.DropCountLabel.Text = Value;
        // A collection card keeps the picture and frame that Initialize left; the lines below are
        // for drops that have no record.
        if (Card is not null)
            return;

        card.IconImage.Sprite = Icon;
        card.IconImage.Scaled(ResourceIconScale);
        card.BackgroundFrameImage.Sprite = Art.Get($"Card-Frame-{Rarity ?? RarityLevels.Store}");
    }

    private static string Times(LootDropData drop) => "x" + drop.DroppedValueCeil;

    /// <summary>
    /// The balance is rounded up after the deduction, not before: 10 owned less 2.5 uncounted reads
    /// 8. Callers replace single properties with a with expression, as cash does to get a shortened
    /// balance.
    /// </summary>
    private static DropFace Resource(LootDropData drop, string name, Sprite? icon, Func<double> balance) =>
        new(drop, name, Language.Lookup("resource-card", "Resource Card"), NumberFormat.LetterSuffix(drop.DroppedValue, 1).TrimEnd())
        {
            Icon = icon,
            BalanceLess = less => Math.Ceiling(balance() - less).ToString("0"),
        };

    /// <summary>
    /// Only InstantIncome is titled and pictured as cash; every other type reads as a profit boost.
    /// The meter counts boosts left in the inventory in both cases, not the money they bring.
    /// </summary>
    private static DropFace Boost(LootDropData drop, ConsumableBoostSetting boost)
    {
        var isCash = boost.BoostType == ConsumableBoostType.InstantIncome;
        var title = isCash ? Language.Lookup("cash-boost", "Cash Boost") : Language.Lookup("profit-boost", "Profit Boost");
        return new DropFace(drop, title, boost.Description, Times(drop))
        {
            Icon = boost.IconSprite,
            MeterIcon = isCash ? CurrencyLookup.LocationSkin.Coin : Art.Get("Lightning"),
            ShortTitle = boost.ShortDescription,
            Rarity = boost.Rarity,
            BalanceLess = less =>
                Language.Lookup("count-left", "{count} left").WithCount(InventoryManager.Instance.CountItem(boost.Key) - less),
        };
    }

    private static DropFace Collectable(LootDropData drop, string name, RarityLevels rarity, string kind, CardState? card)
    {
        // For a Rare Boat the keys are Rare-boat-card and Rare-boat-cards, and the fallback texts
        // Rare Boat Card and Rare Boat Cards.
        var key = $"{rarity}-{kind.ToLowerInvariant()}-card";
        var subtitle = Language.LookupPlural(key, key + "s", drop.DroppedValueCeil, $"{rarity} {kind} Card", $"{rarity} {kind} Cards");
        return new DropFace(drop, name, subtitle, Times(drop)) { Rarity = rarity, Card = card };
    }
}
