namespace Harborline.Game.Config.Boats;

/// <summary>What one boat is worth at one card level.</summary>
public sealed class BoatPropertySetting
{
    [JsonKey("k")] public string BoatKey { get; set; } = "";
    [JsonKey("l")] public int Level { get; set; }
    [JsonKey("d")] public float Duration { get; set; }
    [JsonKey("p")] public float ProfitMultiplier { get; set; }

    /// <summary>Multiplies a catch in the fishing mini-game.</summary>
    [JsonKey("fb")] public float FishBonusMultiplier { get; set; }

    public double BaseProductionValue => ProfitMultiplier;
    public double BaseProductionPerSecond => Duration > 0 ? BaseProductionValue / Duration : 0;
    public string ProfitMultiplierFormatted => Language.Percent($"{MathF.Round(ProfitMultiplier * 100f):0}");
}
