namespace Harborline.Engine.Animation;

/// <summary>A curve through keys in rising time. It starts and ends at rest and never overshoots a key.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Straight lines from key to key.</summary>
    public static AnimationCurve Linear(params Keyframe[] keys) => new([.. keys.Select(key => key with { Ease = Ease.Linear })]);

    /// <summary>The value at a time; outside the keys that of the nearest one, and 0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return next == 0 ? keys[0].Value : keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));

        var bend = t * (1 - t) * span * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side, which is what keeps a cubic between its keys.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        var (before, after) = (Slope(keys[index - 1], keys[index]), Slope(keys[index], keys[index + 1]));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope(Keyframe from, Keyframe to) => to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
