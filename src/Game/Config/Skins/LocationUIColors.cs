namespace Harborline.Game.Config.Skins;

/// <summary>The colours that a location gives the interface; "#rrggbb" in a bundle's description. They start as the mainland's.</summary>
public sealed class LocationUIColors
{
    [JsonKey("topHud")] public Color TopHUDBg { get; set; } = Color.Rgb(0x1d3f68);
    [JsonKey("frameHighlight")] public Color FrameHighlight { get; set; } = Color.Rgb(0x35c3e3);
    [JsonKey("frameBackground")] public Color FrameBackground { get; set; } = Color.Rgb(0x1477c2);
    [JsonKey("buttonActive")] public Color BottomButtonActive { get; set; } = Color.Rgb(0x3cb8f5);
    [JsonKey("buttonInactive")] public Color BottomButtonInActive { get; set; } = Color.Rgb(0x2a5585);
}
