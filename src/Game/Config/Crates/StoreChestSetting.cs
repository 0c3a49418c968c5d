namespace Harborline.Game.Config.Crates;

/// <summary>A crate sold for gems.</summary>
public sealed class StoreChestSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("c")] public CrateSkinType CrateType { get; set; }
    [JsonKey("g")] public int GemCost { get; set; }
    [JsonKey("sl")] public int UniqueStrainLimit { get; set; }
    [JsonKey("is")] public bool ShowInStore { get; set; }
    [JsonKey("minl")] public string? StoreMinLocation { get; set; }
    [JsonKey("mxl")] public string? StoreMaxLocation { get; set; }

    public Sprite? IconSprite => CrateSkinsPrefab.Reference.GetSkinByType(CrateType)?.IconSprite;
}
