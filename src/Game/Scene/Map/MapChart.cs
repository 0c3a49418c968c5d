namespace Harborline.Game.Scene.Map;

/// <summary>The description in the map's bundle: one island for each season, in the order of play.</summary>
public sealed class MapChart
{
    [JsonKey("sea")] public Color Sea { get; set; } = Theme.DeepSea;
    [JsonKey("markers")] public List<Island> Islands { get; set; } = [];

    public sealed class Island
    {
        [JsonKey("sprite")] public string SpriteName { get; set; } = "";

        /// <summary>The look of the islet across the route from it.</summary>
        [JsonKey("skin")] public MapMarkerSkinType SkinType { get; set; }
    }
}
