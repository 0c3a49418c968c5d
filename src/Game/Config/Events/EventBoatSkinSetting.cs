namespace Harborline.Game.Config.Events;

/// <summary>What a boat and its fish are during one event.</summary>
public sealed class EventBoatSkinSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("b")] public string BoatId { get; set; } = "";
    [JsonKey("i")] public string BoatImageName { get; set; } = "";
    [JsonKey("co")] public float CaptainOffset { get; set; }
    [JsonKey("wo")] public float WakeOffset { get; set; }
    [JsonKey("bn")] public string BoatName { get; set; } = "";
    [JsonKey("f")] public string FishImageName { get; set; } = "";
    [JsonKey("fn")] public string FishName { get; set; } = "";
}
