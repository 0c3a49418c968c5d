namespace Harborline.Game.State.Player;

/// <summary>The orders of the captain collection, as they are saved.</summary>
public static class SortOptions
{
    public const string LowToHigh = "lth";
    public const string HighToLow = "htl";
}
