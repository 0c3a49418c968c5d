/*
 * Gathers the measures and colours that the interface's builders share, so a change here reaches
 * every place that reads them. The measures are constants because the kit uses several as default
 * parameter values, which C# requires to be known at compile time; the colours come from a call
 * and so are read-only fields.
 */
namespace Harborline.Game.UI.Style;

/// <summary>The game's colours and measures.</summary>
public static class Theme
{
    public const float Outline = 2.5f;
    public const float ThinOutline = 1.8f;
    public const float Gap = 10;
    public const float DialogWidth = 400;
    public const float ButtonHeight = 50;
    public const float TopBarHeight = 52;
    public const float BottomBarHeight = 68;

    public const float TitleText = 25;
    public const float LargeText = 20;
    public const float BodyText = 16;
    public const float SmallText = 13;
    /// <summary>
    /// The floor for shrinking labels: the kit takes the smaller of this and the label's own size,
    /// so a size of 9 keeps 9. Bar captions are raised to it.
    /// </summary>
    public const float SmallestText = 11;

    public static readonly Color Ink = Color.Rgb(0x17304f);
    public static readonly Color Navy = Color.Rgb(0x1d3f68);
    public static readonly Color Slate = Color.Rgb(0x2a5585);
    public static readonly Color Cream = Color.Rgb(0xfdf6e6);
    public static readonly Color Well = Color.Rgb(0xf0e3c4);
    public static readonly Color Sky = Color.Rgb(0xbfeaff);
    public static readonly Color DeepSea = Color.Rgb(0x1477c2);
    public static readonly Color Shallows = Color.Rgb(0x35c3e3);
    public static readonly Color Dimmer = Color.Rgb(0x0b1c33, 0.68f);
    public static readonly Color Gloss = Color.Rgb(0xffffff, 0.3f);
    public static readonly Color Shadow = Color.Rgb(0x0b1c33, 0.22f);

    /// <summary>Text on cream that matters less.</summary>
    public static readonly Color Faded = Color.Rgb(0x78879a);

    /// <summary>Text on cream that tells of a gain.</summary>
    public static readonly Color Gain = Color.Rgb(0x3f9a22);

    /// <summary>An outlined price that the player cannot pay.</summary>
    public static readonly Color Lacking = Color.Rgb(0xff6b5e);
}
