namespace Harborline.Engine.Drawing;

/// <summary>The radii of a rectangle's two upper and two lower corners.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    /// <summary>As round as the rectangle allows: a pill or a disc.</summary>
    public static readonly Corners Round = 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius);

    /// <summary>The corners of an edge that runs that far inside this one.</summary>
    public Corners Shrunk(float by) => new(MathF.Max(0, Top - by), MathF.Max(0, Bottom - by));
}
