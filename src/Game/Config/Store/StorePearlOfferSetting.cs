/*
 * Plain data for one exchange of gems for pearls; LocationLimited is only stored here, and nothing
 * in the class checks it.
 */
namespace Harborline.Game.Config.Store;

/// <summary>Pearls for gems.</summary>
public sealed class StorePearlOfferSetting
{
    [JsonKey("ll")] public string? LocationLimited { get; set; }
    [JsonKey("k")] public string Key { get; set; } = "";
    [JsonKey("g")] public int GemCost { get; set; }

    /// <summary>The pearls bought.</summary>
    [JsonKey("b")] public int Coins { get; set; }

    [JsonKey("i")] public string Icon { get; set; } = "";
}
