namespace Harborline.Engine.Drawing;

/// <summary>The coarse draw order, back to front.</summary>
public enum SortingLayer
{
    Default,
    Gameplay,
    Interface,
    Tutorial,
    Front,
}

/// <summary>The names by which data refers to sorting layers.</summary>
public static class SortingLayers
{
    private static readonly string[] Names = ["Default", "Gameplay [Below UI]", "UI [Default]", "Tutorial", "Front"];

    /// <summary>An unknown name means the default layer.</summary>
    public static SortingLayer Named(string? name) => (SortingLayer)Math.Max(0, Array.IndexOf(Names, name));

    public static string Name(this SortingLayer layer) => Names[(int)layer];
}
