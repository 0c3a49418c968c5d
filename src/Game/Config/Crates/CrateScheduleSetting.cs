namespace Harborline.Game.Config.Crates;

/// <summary>One step of the free-crate schedule.</summary>
public sealed class CrateScheduleSetting
{
    [JsonKey("i")] public int Index { get; set; }
    [JsonKey("ct")] public CrateSkinType CrateType { get; set; }

    /// <summary>Given instead of the season's crate of that type.</summary>
    [JsonKey("lb")] public string? LootBoxIdOverride { get; set; }

    [JsonKey("t")] public double CooldownTime { get; set; }

    /// <summary>New players go through the one-time steps once, before the regular ones.</summary>
    [JsonKey("ot")] public bool IsOneTime { get; set; }
}
