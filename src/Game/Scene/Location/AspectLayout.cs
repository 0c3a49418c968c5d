namespace Harborline.Game.Scene.Location;

/// <summary>Measures that were made for screens of one shape.</summary>
public abstract record AspectLayout
{
    private const float MostNarrower = 0.05f;

    public string Name { get; init; } = "";
    public Vector2 TargetScreenDimensions { get; init; }

    public float AspectRatio => TargetScreenDimensions.Y > 0 ? TargetScreenDimensions.X / TargetScreenDimensions.Y : 0;

    /// <summary>The nearest of those that are at most a little narrower than the screen, or else the first.</summary>
    public static T Choose<T>(T[] layouts, float screenRatio) where T : AspectLayout, new()
    {
        var chosen = layouts.Length > 0 ? layouts[0] : new T();
        var best = float.MaxValue;
        foreach (var layout in layouts)
        {
            var wider = layout.AspectRatio - screenRatio;
            if (wider >= -MostNarrower && MathF.Abs(wider) < best)
                (chosen, best) = (layout, MathF.Abs(wider));
        }

        return chosen;
    }
}
