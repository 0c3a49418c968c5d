/*
 * Plain data that pairs a gem price with an amount of bait and computes nothing.
 */
namespace Harborline.Game.Config.Store;

/// <summary>Bait for gems.</summary>
public sealed class StoreBaitOfferSetting
{
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("g")] public int GemCost { get; set; }
    [JsonKey("b")] public int Bait { get; set; }
    [JsonKey("i")] public string Icon { get; set; } = "";
}
