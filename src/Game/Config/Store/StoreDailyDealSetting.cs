namespace Harborline.Game.Config.Store;

/// <summary>A daily deal, priced by the piece in gems or pearls.</summary>
public class StoreDailyDealSetting : DealSetting
{
    [JsonKey("cg")] public float CostGemsPerDrop { get; set; }

    /// <summary>Pearls for each piece.</summary>
    [JsonKey("cb")] public float CostBudsPerDrop { get; set; }

    public override bool IsFree => CostGemsPerDrop <= 0 && CostBudsPerDrop <= 0;
}
