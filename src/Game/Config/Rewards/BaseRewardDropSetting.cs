namespace Harborline.Game.Config.Rewards;

/// <summary>
/// A reward written as two texts, a type and a value. The value is an amount, a box or boost key, or for cards
/// "count:key", where the key names a boat, a captain, a costume or a loot table.
/// </summary>
public abstract partial class BaseRewardDropSetting : BaseNonComponent
{
    private const char CountSeparator = ':';

    public virtual string RewardType => "";
    public virtual string RewardValue => "";

    public virtual bool IsSingleCaptainDrop => SingleCaptain is not null;
    public virtual bool IsSingleBoatDrop => SingleBoat is not null;
    public bool IsCostumeDrop => SingleCostume is not null;

    public int RewardValueInt => (int)MathF.Round((float)SettingText.ToDouble(RewardValue));
    public int CardCount => IsCardReward ? CountFromReward(1) : 0;
    public int BoostCount => RewardType == RewardDropTypes.Boost ? CountFromReward(1) : 0;

    /// <summary>The key of a card reward; empty when its value holds none.</summary>
    public string CardLootTable => IsCardReward && RewardValue.IndexOf(CountSeparator) is >= 0 and var at ? RewardValue[(at + 1)..] : "";

    public RarityLevels CardRarity =>
        SingleBoat?.Rarity ?? SingleCaptain?.Rarity ?? SingleCostume?.Rarity
        ?? LootDropController.FindPlayerLootTable(CardLootTable).FirstOrDefault()?.CardRarity ?? RarityLevels.Common;

    /// <summary>The boost that a boost reward names; none for other rewards and for unknown keys.</summary>
    public ConsumableBoostSetting? BoostSetting =>
        RewardType == RewardDropTypes.Boost ? GameSettingsManager.FindConsumableBoost(RewardValue) : null;

    private bool IsCardReward => RewardType is RewardDropTypes.Cards or RewardDropTypes.CaptainCards or RewardDropTypes.CostumeCards;

    private BoatSetting? SingleBoat => RewardType == RewardDropTypes.Cards ? GameSettingsManager.FindBoat(CardLootTable) : null;

    private CaptainSetting? SingleCaptain =>
        RewardType is RewardDropTypes.Cards or RewardDropTypes.CaptainCards ? GameSettingsManager.FindCaptain(CardLootTable) : null;

    private CostumesSetting? SingleCostume =>
        RewardType == RewardDropTypes.CostumeCards ? GameSettingsManager.FindCostumeByCostumeId(CardLootTable) : null;

    private CrateSkinType? CrateType => GameSettingsManager.FindLootBox(RewardValue) is { DropCount: > 0 } box ? box.CrateSkinType : null;

    public int CountFromReward(int defaultVal) =>
        RewardValue.IndexOf(CountSeparator) is > 0 and var at ? SettingText.ToInt(RewardValue.AsSpan(0, at), defaultVal) : defaultVal;
}
