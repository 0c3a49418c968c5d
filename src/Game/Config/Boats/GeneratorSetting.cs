namespace Harborline.Game.Config.Boats;

/// <summary>One fishing line of a location: its prices, its base profit, its boat and its captain.</summary>
public sealed class GeneratorSetting : BaseNonComponent
{
    [JsonKey("k")] public string GeneratorId { get; set; } = "";

    /// <summary>The line's position at its location, counted from 1.</summary>
    [JsonKey("i")] public int Index { get; set; }

    [JsonKey("s")] public string Season { get; set; } = "";
    [JsonKey("uc")] public double Cost { get; set; }
    [JsonKey("tc")] public int TimeCost { get; set; }
    [JsonKey("p")] public double InitialPrice { get; set; }
    [JsonKey("pm")] public float PriceMultipler { get; set; }
    [JsonKey("ip")] public double InitialProfit { get; set; }
    [JsonKey("bid")] public string BoatId { get; set; } = "";
    [JsonKey("cr")] public string CaptainKey { get; set; } = "";
    [JsonKey("cl")] public int CaptainLevelReq { get; set; }
    [JsonKey("ac")] public double AutomationCost { get; set; }

    public BoatSetting? BoatSetting => GameSettingsManager.FindBoat(BoatId);
    public List<MilestoneSetting> Milestones => GameSettingsManager.FindGeneratorMilestones(GeneratorId);
}
