namespace Harborline.Game.Core.Extensions;

/// <summary>Random amounts beyond the range of a float.</summary>
public static class RandomDouble
{
    public static double Range(double aMin, double aMax) => aMin + (aMax - aMin) * (Rng.Range(0, int.MaxValue) / (double)int.MaxValue);
}
