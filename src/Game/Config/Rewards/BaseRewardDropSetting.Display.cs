/*
 * Turns a reward into its icon, title and label by switching on the reward type. Title gives the
 * name without a number, and Label builds on it to put the amount in front where the type has one.
 * Card rewards read differently for one named boat, captain or costume than for a rarity. Types
 * that no arm covers get a null icon and an empty text.
 */
namespace Harborline.Game.Config.Rewards;

// How a reward looks and reads on a screen.
public abstract partial class BaseRewardDropSetting
{
    /// <summary>
    /// Cards fall back step by step: the boat's sprite, the captain's, then the generic icon.
    /// Captain cards skip the boat, and a crate reward without a crate type has no icon.
    /// </summary>
    public virtual Sprite? IconSprite => RewardType switch
    {
        RewardDropTypes.Gems => SettingArt.Find("Icon-Gem"),
        RewardDropTypes.Pearls => CurrencyLookup.LocationSkin.Pearl,
        RewardDropTypes.Bait => SettingArt.Find("Icon-Bait"),
        RewardDropTypes.Cards => SingleBoat?.BoatSprite ?? SingleCaptain?.FullBodySprite ?? SettingArt.Find("Icon-Cards"),
        RewardDropTypes.CaptainCards => SingleCaptain?.FullBodySprite ?? SettingArt.Find("Icon-Captain-Card"),
        RewardDropTypes.CostumeCards => SettingArt.Find("Icon-shirt-card"),
        RewardDropTypes.Crate => CrateType is { } crate ? CrateSkinsPrefab.Reference.GetSkinByType(crate)?.IconSprite : null,
        RewardDropTypes.Boost => IsTimeSkip ? SettingArt.Find("Icon-Skip-Time-2") : BoostSetting?.IconSprite,
        _ => null,
    };

    public virtual Sprite? IconLarge => IconSprite;
    public virtual Color IconColor => Color.White;

    /// <summary>The title with the amount in front: "3 Minnow Cards".</summary>
    public string Label => RewardType switch
    {
        RewardDropTypes.Gems or RewardDropTypes.Pearls or RewardDropTypes.Bait => $"{RewardValueInt} {Language.InText(Title)}",
        _ when IsCardReward && SingleName is null => Language.CountOfRarity(CardCount, Language.AfterCount(Title)),
        _ when IsCardReward => $"{CardCount} {Language.AfterCount(Title)}",
        _ => Title,
    };

    public string Title => RewardType switch
    {
        RewardDropTypes.Gems => Language.LookupPlural("gem", "gems", RewardValueInt, "Gem", "Gems"),
        RewardDropTypes.Bait => Language.LookupPlural("bait", "baits", RewardValueInt, "Bait", "Bait"),
        RewardDropTypes.Pearls => CurrencyLookup.LocationSkin.PearlPlural,
        RewardDropTypes.Crate => CrateType is { } crate ? CrateSettingsQuery.GetName(crate) : "",
        RewardDropTypes.Boost => BoostTitle,
        _ when IsCardReward => CardTitle,
        _ => "",
    };

    /// <summary>
    /// False without a boost setting, since null equals no boost type.
    /// </summary>
    protected bool IsTimeSkip => BoostSetting?.BoostType == ConsumableBoostType.InstantIncome;

    private string? SingleName => SingleBoat?.Name ?? SingleCaptain?.Name ?? SingleCostume?.Title;

    /// <summary>
    /// Without a single name the rarity stands in front, and a count of 0 or 1 gives "Card", 2 or
    /// more "Cards".
    /// </summary>
    private string CardTitle => SingleName is { } name
        ? Language.LookupPlural("target-card", "target-cards", CardCount, "{target} Card", "{target} Cards").Replace("{target}", name)
        : Language.Translate($"{CardRarity} {(CardCount < 2 ? "Card" : "Cards")}");

    /// <summary>
    /// A time skip's duration is in seconds and replaces {time} in the looked-up text; other boosts
    /// show their own description.
    /// </summary>
    private string BoostTitle => BoostSetting switch
    {
        null => "",
        { BoostType: ConsumableBoostType.InstantIncome } skip => Language.Lookup("reward-time-skip", "{time} Time-Skip")
            .Replace("{time}", TimeSpan.FromSeconds(skip.Duration).ToReadableString(2)),
        var boost => boost.Description,
    };
}
