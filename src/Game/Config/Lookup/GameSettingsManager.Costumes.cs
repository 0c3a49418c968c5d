/*
 * Looks up costumes with their level and upgrade rows by searching the main document's lists on
 * each call, without a cache or an event's balance. A costume's id leads to its rarity, and the
 * rarity with a level leads to the level row, while upgrade rows are found by the costume's id
 * directly.
 */
namespace Harborline.Game.Config.Lookup;

// Costumes, which only the main document holds.
public sealed partial class GameSettingsManager
{
    public CostumesSetting? FindCostumeByCostumeId(string? costumeId) =>
        Settings?.CostumesSettings.RowById(costumeId, static row => row.CostumeId);

    /// <summary>
    /// Null means that the document has no costume table, so callers must tell that apart from a
    /// list without matches.
    /// </summary>
    public List<CostumesSetting>? FindCostumesByCaptain(string? captainId) =>
        Settings?.CostumesSettings?.RowsById(captainId, static row => row.BaseCaptain);

    public CostumeLevelsSetting? FindCostumeLevel(int level, string? costumeId) =>
        FindCostumeByCostumeId(costumeId) is { } costume ? FindCostumeLevel(level, costume.Rarity) : null;

    /// <summary>
    /// The level is compared with NewLevel here, whereas upgrade rows are matched on Level.
    /// </summary>
    public CostumeLevelsSetting? FindCostumeLevel(int level, RarityLevels rarityType) =>
        Settings?.CostumeLevelsSettings
            .FirstRow((level, rarityType), static (row, key) => row.NewLevel == key.level && row.Rarity == key.rarityType);

    public List<CostumeLevelsSetting>? FindCostumeLevelsByRarity(RarityLevels rarity) =>
        Settings?.CostumeLevelsSettings?.Rows(rarity, static (row, wanted) => row.Rarity == wanted);

    public CostumeUpgradesSetting? FindCostumeUpgradeLevel(int level, string? costumeId) =>
        Settings?.CostumeUpgradesSettings
            .FirstRow((level, costumeId), static (row, key) => row.Level == key.level && row.Id == key.costumeId);

    public List<CostumeUpgradesSetting>? FindCostumeUpgradesByCostumeId(string? costumeId) =>
        Settings?.CostumeUpgradesSettings?.RowsById(costumeId, static row => row.Id);
}
