namespace Harborline.Engine.Maths;

/// <summary>The one source of chance, so that one seed gives one game.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is excluded, unless it equals the lower one.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
