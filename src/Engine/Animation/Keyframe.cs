namespace Harborline.Engine.Animation;

/// <summary>A value at a time, written as a tuple. With an ease, that ease leads up to it; without, the curve is smooth.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
