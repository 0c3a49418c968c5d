namespace Harborline.Game.Config.Boats;

/// <summary>What it costs a card of one rarity to reach one level.</summary>
public abstract class CardLevelSetting
{
    [JsonKey("ra")] public RarityLevels Rarity { get; set; }
    [JsonKey("lv")] public int Level { get; set; }
    [JsonKey("cr")] public int CardsRequired { get; set; }
    [JsonKey("bc")] public double PearlCost { get; set; }
    [JsonKey("ll")] public string? LocationLimited { get; set; }
}
