namespace Harborline.Game.Config.Captains;

/// <summary>A collectable outfit for one captain.</summary>
public sealed class CostumesSetting : BaseNonComponent
{
    [JsonKey("id")] public string BaseCaptain { get; set; } = "";
    [JsonKey("cid")] public string CostumeId { get; set; } = "";
    [JsonKey("r")] public string? CostumeType { get; set; }
    [JsonKey("cn")] public string CostumeName { get; set; } = "";
    [JsonKey("n")] public string CaptainName { get; set; } = "";
    [JsonKey("sl")] public int StartLevel { get; set; }
    [JsonKey("ur")] public RarityLevels Rarity { get; set; }
    [JsonKey("rl")] public string? Role { get; set; }
    [JsonKey("pfab")] public string? Prefab { get; set; }
    [JsonKey("fbs")] public string? FullBodySprName { get; set; }

    /// <summary>The skin's name in the costume bundle, which is also what a captain remembers wearing.</summary>
    [JsonKey("s")] public string AttachedSkin { get; set; } = "";

    [JsonKey("loc")] public string Location { get; set; } = "";

    /// <summary>The name in the language of the player.</summary>
    public string Title => Language.Translate(CostumeName);

    public CaptainSetting? CaptainSetting => GameSettingsManager.FindCaptain(BaseCaptain);
    public CaptainCharacterSkin? CaptainCharacterSkin => CostumeManager.CostumeSkinFromAssetBundle(AttachedSkin);
    public CostumeState? CostumeState => GameStateManager.State?.FindCostumeState(CostumeId);
}
