namespace Harborline.Game.Online.Sessions;

/// <summary>What a gift can hold, besides the crates "Crate1" to "Crate6".</summary>
public static class AdminRewardTypes
{
    public const string Gems = "Gems";
    public const string Pearls = "Pearls";
    public const string Bait = "Bait";
    public const string Cash = "Cash";
    public const string Cards = "Card";

    /// <summary>A boost goes by its own key, which must begin so.</summary>
    public const string BoostPrefix = "boost";

    public static CrateSkinType? CrateOf(string rewardType) =>
        rewardType is ['C', 'r', 'a', 't', 'e', >= '1' and <= '6'] ? CrateSettingsQuery.ParseCrateSkin(rewardType) : null;

    public static Sprite? IconFromType(string rewardType) => rewardType switch
    {
        Gems => Art.Get("Gem-Offer"),
        Cards => Art.Get("Icon-Cards"),
        Bait => Art.Get("Icon-Bait"),
        Cash => CurrencyLookup.LocationSkin.Coin,
        Pearls => CurrencyLookup.LocationSkin.Pearl,
        _ when rewardType.StartsWith(BoostPrefix, StringComparison.OrdinalIgnoreCase) => Art.Get("Lightning"),
        _ => CrateOf(rewardType) is { } crate ? CrateSkinsPrefab.Reference.GetSkinByType(crate)?.IconSprite : null,
    };
}
