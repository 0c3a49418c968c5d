namespace Harborline.Engine.Animation;

/// <summary>
/// Curves and events over a fixed length, for the nodes at given paths below whoever plays it ("" is that node itself; a path that
/// leads nowhere is skipped). Positions and angles are added to a node's rest pose and scales multiply it, so one clip fits many
/// figures; the rest pose is read once, so animate nodes that nothing else moves. A clip holds no state and can be shared.
/// </summary>
/// <example><c>new AnimationClip("Wave", 1).Rotation("arm", (0, 0), (0.5f, 120), (1, 0))</c></example>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    internal List<(string Path, ClipChannel Channel, AnimationCurve Curve)> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Action)> Events { get; } = [];

    public AnimationClip X(string path, params Keyframe[] keys) => Track(path, ClipChannel.X, keys);

    public AnimationClip Y(string path, params Keyframe[] keys) => Track(path, ClipChannel.Y, keys);

    /// <summary>Degrees, anticlockwise.</summary>
    public AnimationClip Rotation(string path, params Keyframe[] keys) => Track(path, ClipChannel.Rotation, keys);

    /// <summary>Degrees about the vertical axis, as a card is turned over.</summary>
    public AnimationClip Yaw(string path, params Keyframe[] keys) => Track(path, ClipChannel.Yaw, keys);

    public AnimationClip Scale(string path, params Keyframe[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public AnimationClip ScaleX(string path, params Keyframe[] keys) => Track(path, ClipChannel.ScaleX, keys);

    public AnimationClip ScaleY(string path, params Keyframe[] keys) => Track(path, ClipChannel.ScaleY, keys);

    /// <summary>Multiplies the opacity of the node's group, or else of its picture or text.</summary>
    public AnimationClip Alpha(string path, params Keyframe[] keys) => Track(path, ClipChannel.Alpha, keys);

    /// <summary>Keeps the node active from one time until another, and inactive outside.</summary>
    public AnimationClip Shown(string path, float from, float until = float.MaxValue) =>
        Track(path, ClipChannel.Active, [(from, 0), (from, 1), (until, 1), (until, 0)]);

    /// <summary>Feeds a curve to any field of a component.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> write, params Keyframe[] keys)
        where T : Component => Track(path, ClipChannel.Field(write), keys);

    /// <summary>Calls a component of the playing node, or else the nearest one above it, when the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> action)
        where T : Component
    {
        return Event(time, node =>
        {
            if (node.GetAbove<T>() is { } component)
                action(component);
        });
    }

    public AnimationClip Event(float time, Action<Node> action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    private AnimationClip Track(string path, ClipChannel channel, Keyframe[] keys)
    {
        Tracks.Add((path, channel, new AnimationCurve(keys)));
        return this;
    }
}
