namespace Harborline.Game.Config.Events;

/// <summary>Who a captain is during one event.</summary>
public sealed class EventCaptainSkinSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("c")] public string CaptainId { get; set; } = "";
    [JsonKey("n")] public string Name { get; set; } = "";
    [JsonKey("ci")] public string? CharacterIntro { get; set; }
    [JsonKey("p")] public string PrefabName { get; set; } = "";
    [JsonKey("f")] public string? FullBodySpriteName { get; set; }
    [JsonKey("s")] public string? AttachedSkinName { get; set; }
}
