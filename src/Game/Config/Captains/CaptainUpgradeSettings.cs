/*
 * Holds one row of captain balance data, matched to JSON by short keys, with up to two boosts that
 * may each be absent.
 */
namespace Harborline.Game.Config.Captains;

/// <summary>What one captain gives at one level.</summary>
public sealed class CaptainUpgradeSettings
{
    [JsonKey("id")] public string CaptainId { get; set; } = "";
    [JsonKey("lvl")] public int Level { get; set; }
    [JsonKey("cd")] public int Cooldown { get; set; }
    [JsonKey("bd")] public int Duration { get; set; }
    [JsonKey("b")] public Booster? Boost { get; set; }
    [JsonKey("b2")] public Booster? Boost2 { get; set; }
}
