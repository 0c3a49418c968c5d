namespace Harborline.Game.Config.Skins;

/// <summary>A stream of things that cross a place from right to left.</summary>
public sealed class SceneryTraffic
{
    /// <summary>"water" below the boats, "air" above them, "sky" behind the distant land, "horizon" before it, or "path" ashore.</summary>
    [JsonKey("lane")] public string Lane { get; set; } = "air";
    [JsonKey("sprites")] public List<string> SpriteNames { get; set; } = [];

    /// <summary>Templates of figures that walk by.</summary>
    [JsonKey("figures")] public List<string> FigureNames { get; set; } = [];
    [JsonKey("motion")] public string? Motion { get; set; }
    [JsonKey("tint")] public Color Tint { get; set; } = Color.White;
    [JsonKey("speed")] public float Speed { get; set; } = 20;
    [JsonKey("everySeconds")] public float EverySeconds { get; set; } = 20;
    [JsonKey("low")] public float Low { get; set; }
    [JsonKey("high")] public float High { get; set; }
    [JsonKey("scale")] public float Scale { get; set; } = 1;
}
