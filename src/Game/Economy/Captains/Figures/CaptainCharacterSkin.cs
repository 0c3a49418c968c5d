namespace Harborline.Game.Economy.Captains.Figures;

// TODO(harbour): the parts that a skin replaces, as keyed members that a bundle's description can fill.
/// <summary>Another look for a captain's figure.</summary>
public sealed class CaptainCharacterSkin
{
    [JsonKey("name")] public string Name { get; set; } = "";
}
