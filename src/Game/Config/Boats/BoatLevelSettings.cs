namespace Harborline.Game.Config.Boats;

/// <summary>The price of a boat card's level.</summary>
public sealed class BoatLevelSettings : CardLevelSetting
{
    [JsonKey("pl")] public int PlacementLimit { get; set; }
}
