namespace Harborline.Game.UI.Labels;

/// <summary>A picture and a text that belong together, such as a price.</summary>
public sealed class LabeledIcon : Component
{
    public required Image Icon { get; init; }
    public required UILabel Label { get; init; }
}
