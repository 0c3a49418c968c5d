namespace Harborline.Game.Config.Skins;

/// <summary>How likely each kind of weather is at a place. Its snow may as well be petals, ash or sprinkles.</summary>
public sealed class SceneryWeather
{
    [JsonKey("rain")] public int Rain { get; set; }
    [JsonKey("snow")] public int Snow { get; set; }
    [JsonKey("both")] public int Both { get; set; }
    [JsonKey("clear")] public int Clear { get; set; }
    [JsonKey("flake")] public string FlakeName { get; set; } = "Flake";
    [JsonKey("flakeColors")] public List<Color> FlakeColors { get; set; } = [Color.White];
    [JsonKey("flakesPerSecond")] public float FlakesPerSecond { get; set; } = 6;
}
