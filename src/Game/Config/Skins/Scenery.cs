namespace Harborline.Game.Config.Skins;

/// <summary>The colours and the living things of a place, as its skin describes them. Positions are in world units.</summary>
public sealed class Scenery
{
    [JsonKey("shallows")] public Color Shallows { get; set; } = Color.Rgb(0x35c3e3);
    [JsonKey("deep")] public Color Deep { get; set; } = Color.Rgb(0x1477c2);
    [JsonKey("waves")] public Color Waves { get; set; } = Color.White.WithAlpha(0.4f);
    [JsonKey("haze")] public Color Haze { get; set; } = Color.Rgb(0xd8f4ff);
    [JsonKey("sky")] public Color Sky { get; set; } = Color.Rgb(0x6cc8f5);

    /// <summary>Continues the land below its picture.</summary>
    [JsonKey("ground")] public Color Ground { get; set; } = Color.Rgb(0x86cf5a);

    [JsonKey("shore")] public List<SceneryProp> ShoreProps { get; set; } = [];

    /// <summary>These repeat up the column of lines, each as often as its spacing allows.</summary>
    [JsonKey("afloat")] public List<SceneryProp> SeaProps { get; set; } = [];

    /// <summary>Measured from the middle of the horizon.</summary>
    [JsonKey("distant")] public List<SceneryProp> HorizonProps { get; set; } = [];

    [JsonKey("passing")] public List<SceneryTraffic> Traffic { get; set; } = [];
    [JsonKey("weather")] public SceneryWeather? Weather { get; set; }
}
