namespace Harborline.Game.Config.Skins;

/// <summary>One thing that stays in its place: a tree, an animal, a rock or a bystander.</summary>
public sealed class SceneryProp
{
    [JsonKey("sprite")] public string? SpriteName { get; set; }

    /// <summary>The template of a figure that stands here, in place of a sprite.</summary>
    [JsonKey("figure")] public string? FigureName { get; set; }
    [JsonKey("x")] public float X { get; set; }
    [JsonKey("y")] public float Y { get; set; }
    [JsonKey("scale")] public float Scale { get; set; } = 1;
    [JsonKey("flip")] public bool IsMirrored { get; set; }

    /// <summary>One of the <see cref="AmbientMotions"/>.</summary>
    [JsonKey("motion")] public string? Motion { get; set; }

    /// <summary>For a prop at sea, the number of lines after which it appears again; 0 for never.</summary>
    [JsonKey("everyLines")] public int EveryLines { get; set; }
}
