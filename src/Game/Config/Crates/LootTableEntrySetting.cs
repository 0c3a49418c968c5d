/*
 * Describes one possible drop and resolves it to the thing it stands for. ItemValue leads there in
 * two ways: for boat, captain and costume rows it names an item whose Source is the key to look
 * up, while for boosts it is the boost's own key. Titles and rarities build on those lookups,
 * which are made again on each read, so a title can change with the player's location.
 */
namespace Harborline.Game.Config.Crates;

/// <summary>One weighted row of a loot table: one thing that can drop.</summary>
public sealed class LootTableEntrySetting : BaseNonComponent
{
    private string? mTitleOverride;
    [JsonKey("u")] private int mRequiresUnlocked;

    [JsonKey("eid")] public string EntryId { get; set; } = "";
    [JsonKey("tid")] public string TableId { get; set; } = "";
    [JsonKey("t")] public string DefaultTitle { get; set; } = "";
    [JsonKey("it")] public LootDropTypes DropType { get; set; }

    /// <summary>An item's key for cards, a boost's key for boosts.</summary>
    [JsonKey("iv")] public string ItemValue { get; set; } = "";

    [JsonKey("qm")] public float QuantityMin { get; set; }
    [JsonKey("qx")] public float QuantityMax { get; set; }
    [JsonKey("w")] public float Weight { get; set; }

    /// <summary>Whether the row's card drops only for a player who has unlocked it already.</summary>
    public bool RequiresUnlocked
    {
        get => mRequiresUnlocked > 0;
        init => mRequiresUnlocked = value ? 1 : 0;
    }

    public string Title
    {
        // An override that is not empty wins. Otherwise pearls, coins and bait take their own
        // words, and other rows use the event skin's name for the card before DefaultTitle.
        // Setting null or empty text brings the derived title back.
        get => mTitleOverride is { Length: > 0 } title ? title : DropType switch
        {
            LootDropTypes.Pearls => CurrencyLookup.LocationSkin.PearlPlural,
            LootDropTypes.Cash or LootDropTypes.ExactCash => CurrencyLookup.LocationSkin.CoinPlural,
            LootDropTypes.Bait => Language.Lookup("bait", "Bait"),
            _ => EventCardName is { } name ? Language.Lookup("target-card", "{target} Card").Replace("{target}", name) : DefaultTitle,
        };
        set => mTitleOverride = value;
    }

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public int QuantityMinInt => (int)MathF.Round(QuantityMin);
    public int QuantityMaxInt => (int)MathF.Round(QuantityMax);
    /// <summary>
    /// Drawn anew on each read and left unrounded, so a caller that needs one settled amount must
    /// keep the result.
    /// </summary>
    public double RandomQuantity => RandomDouble.Range(QuantityMin, QuantityMax);

    public bool IsGemsCard => DropType == LootDropTypes.Gems;
    public bool IsCashCard => DropType is LootDropTypes.Cash or LootDropTypes.ExactCash;
    public bool IsBoatCard => DropType == LootDropTypes.BoatCard;
    public bool IsPearlsCard => DropType == LootDropTypes.Pearls;
    public bool IsBaitCard => DropType == LootDropTypes.Bait;
    public bool IsBoostCard => DropType == LootDropTypes.ConsumableBoost;
    public bool IsCrateCard => DropType == LootDropTypes.Crate;
    public bool IsCaptainCard => DropType == LootDropTypes.CaptainCard;
    public bool IsCostumeCard => DropType == LootDropTypes.CostumeCard;
    public bool IsResourceCard => IsGemsCard || IsCashCard || IsPearlsCard || IsBaitCard;

    public BoatSetting? BoatSetting => IsBoatCard && Source is { } key ? GameSettingsManager.FindBoat(key) : null;
    public CaptainSetting? CaptainSetting => IsCaptainCard && Source is { } key ? GameSettingsManager.FindCaptain(key) : null;
    public CostumesSetting? CostumesSetting => IsCostumeCard && Source is { } id ? GameSettingsManager.FindCostumeByCostumeId(id) : null;
    public ConsumableBoostSetting? BoostSetting => GameSettingsManager.FindConsumableBoost(ItemValue);

    /// <summary>
    /// The IsBoostCard check matters because BoostSetting looks up ItemValue whatever the drop
    /// type. A row that finds no setting here counts as Common.
    /// </summary>
    public RarityLevels CardRarity =>
        CaptainSetting?.Rarity ?? BoatSetting?.Rarity ?? (IsBoostCard ? BoostSetting?.Rarity : null) ?? RarityLevels.Common;

    private string? Source => GameSettingsManager.FindItem(ItemValue)?.Source;

    private string? EventCardName
    {
        get
        {
            if (CardLocation.CurrentEventSkin is not { } skin)
                return null;
            // A boat row ends here even if the skin has no entry for it; the null then sends Title
            // on to DefaultTitle.
            if (BoatSetting is { } boat)
                return skin.FindBoatSkin(boat.Key)?.BoatName;
            return CaptainSetting is { } captain ? skin.FindCaptainSkin(captain.Key)?.Name : null;
        }
    }

    /// <summary>The only row of a table that always gives one of the boost, for boxes that are put together in play.</summary>
    public static LootTableEntrySetting ForBoost(ConsumableBoostSetting boost) => new()
    {
        EntryId = boost.Key,
        TableId = boost.Key,
        DropType = LootDropTypes.ConsumableBoost,
        ItemValue = boost.Key,
        QuantityMin = 1,
        QuantityMax = 1,
        Weight = 1,
        Title = boost.Description,
    };
}
