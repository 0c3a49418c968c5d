/*
 * Turns rewards into display rows in one pass over a fresh instance that serves a single call.
 * Boosts, profit rewards and a chest's cards become rows at once, while pearls, gems and bait only
 * raise running totals. Those totals are appended at the end if they are above zero. Nothing is
 * granted here; OfferGrant does that separately.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>Writes an offer's contents as lines: its items and cards in order, then each currency once, summed.</summary>
public sealed class OfferRows : BaseNonComponent
{
    /// <summary>
    /// A drop chance in percent, from which a legendary entry is described without its chance.
    /// </summary>
    private const int Certain = 100;

    private readonly List<DealRewardInfo> rows = [];
    private int pearls;
    private int gems;
    private int bait;

    private static CurrencySkin Currency => CurrencyLookup.LocationSkin;

    /// <summary>
    /// The totals are copied into rows, so they may be read only after all rewards were added. Gems
    /// of 50 and 30 with no bait give one gem row of 80 and no bait row.
    /// </summary>
    public static List<DealRewardInfo> Of(IReadOnlyList<OfferRewardSetting> rewards)
    {
        var list = new OfferRows();
        rewards.ForEach(list.Add);
        DealRewardInfo[] totals =
        [
            new() { Icon = Currency.Pearl, Description = Currency.PearlPlural, Quantity = list.pearls },
            DealRewardInfo.Of("Gem-Offer", Language.Lookup("gems", "Gems"), list.gems),
            DealRewardInfo.Of("Icon-Bait", Language.Lookup("bait", "Bait"), list.bait),
        ];
        return [.. list.rows, .. totals.Where(total => total.Quantity > 0)];
    }

    /// <summary>
    /// The duration is read as seconds. Income and growth boosts show the reward's quantity; the
    /// remaining kinds put multiplier and duration into the text and show 1.
    /// </summary>
    private static DealRewardInfo BoostRow(ConsumableBoostSetting boost, int quantity)
    {
        string duration = TimeSpan.FromSeconds(boost.Duration).ToReadableStringLong(4);
        var (frame, description, shownQuantity) = boost.BoostType switch
        {
            ConsumableBoostType.InstantIncome =>
                ("Clock", Language.Lookup("instant-cash-description", "{0} of Income").Replace("{0}", duration), quantity),
            ConsumableBoostType.GrowthMultiplier => ("Circle-black-white", boost.Description, quantity),
            _ => ("Circle-black-white", Language.Lookup("boost-description", "{0}x income for {1} in all cities")
                .Replace("{0}", $"{boost.Multiplier}").Replace("{1}", duration), 1),
        };
        return new DealRewardInfo
        {
            Icon = boost.IconSprite,
            Icon2 = Art.Get(frame),
            Icon2Color = boost.FrameColor,
            Description = description,
            Quantity = shownQuantity,
        };
    }

    /// <summary>
    /// Null means that the entry holds no cards known here. A legendary entry with a drop chance of
    /// 25 fills {chance} with 25, while one with 100 is simply called legendary cards.
    /// </summary>
    private static (RarityLevels Rarity, string Description)? CardsOf(LootBoxEntrySetting entry) => entry.CrateRarity switch
    {
        "common" => (RarityLevels.Common, Language.Lookup("common-cards", "Common Cards")),
        "rare" => (RarityLevels.Rare, Language.Lookup("rare-cards", "Rare Cards")),
        "epic" => (RarityLevels.Epic, Language.Lookup("epic-cards", "Epic Cards")),
        "legendary" when entry.DropChance >= Certain => (RarityLevels.Legendary, Language.Lookup("legendary-cards", "Legendary Cards")),
        "legendary" => (RarityLevels.Legendary,
            Language.Lookup("legendary-strain-cards-chance", "{chance}% Chance for Legendary").Replace("{chance}", $"{entry.DropChance}")),
        _ => null,
    };

    /// <summary>
    /// Captain and boat cards have no case and so get no row; OfferView spreads those as a fan
    /// instead.
    /// </summary>
    private void Add(OfferRewardSetting reward)
    {
        switch (reward.Type)
        {
            case OfferRewardTypes.Boost when GameSettingsManager.FindConsumableBoost(reward.Value) is { } boost:
                rows.Add(BoostRow(boost, reward.Quantity));
                break;
            case OfferRewardTypes.AdBoost:
                string fromAds = Language.Lookup("ad-boost-description", "{0}x Profit From Ads").Replace("{0}", reward.Value);
                rows.Add(DealRewardInfo.Of("Event-2x-Ad-View-Banner", fromAds, quantity: 1));
                break;
            case OfferRewardTypes.ProfitMult:
                // The currency name is put in first, then {value} takes the reward's multiplier.
                string duringEvent = Language.WithCurrency(
                    Language.Lookup("offer-event-profit", "{value}x {currency} during event!"), Currency.CoinPlural).Replace("{value}", reward.Value);
                rows.Add(new DealRewardInfo { Icon = Currency.Coin, Description = duringEvent });
                break;
            case OfferRewardTypes.Chest:
                // A chest is listed by what it may hold, entry by entry, and not as a chest.
                GameSettingsManager.FindLootBox(reward.Value).BoxEntries.ForEach(Add);
                break;
            case OfferRewardTypes.Gems:
                gems += reward.Quantity;
                break;
            case OfferRewardTypes.Pearls:
                pearls += reward.Quantity;
                break;
            case OfferRewardTypes.Bait:
                bait += reward.Quantity;
                break;
        }
    }

    private void Add(LootBoxEntrySetting entry)
    {
        // Counts the most an entry can give: a pearl entry with a maximum of 40 adds 40, and one
        // of another kind adds 0.
        pearls += entry.IsPearlsEntry ? entry.QuantityMax : 0;
        bait += entry.IsBaitEntry ? entry.QuantityMax : 0;
        gems += entry.IsGemsEntry ? entry.QuantityMax : 0;
        // Despite the var, this pattern does not match null, so entries without cards add no row.
        if (CardsOf(entry) is var (rarity, description))
            rows.Add(DealRewardInfo.Of("Icon-Card-Single", description, entry.QuantityMax) with { IconColor = RarityColors.Lookup(rarity) });
    }
}
