/*
 * Wraps one number of a node in a getter, a setter and a combining rule, so that ClipPlayback can
 * move position, scale or opacity alike. On binding it keeps the result of Read as the rest value;
 * each pose shown passes that to Apply with the curve's value, and Restore writes it back when a
 * clip is started. Combining with the stored rest, not the current value, keeps frames from adding
 * up.
 */
namespace Harborline.Engine.Animation;

/// <summary>One number of a node that a clip can move, and how a curve's value combines with the rest pose.</summary>
internal sealed class ClipChannel(Func<Node, float>? read, Action<Node, float> write, Func<float, float, float>? combine = null)
{
    public static ClipChannel X { get; } =
        new(node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, Add);

    public static ClipChannel Y { get; } =
        new(node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, Add);

    public static ClipChannel Rotation { get; } = new(node => node.Rotation, (node, angle) => node.Rotation = angle, Add);

    public static ClipChannel Yaw { get; } = new(node => node.Yaw, (node, angle) => node.Yaw = angle, Add);

    /// <summary>
    /// A curve value of 1 keeps the rest scale: rest 2 and curve 1.5 give 3.
    /// </summary>
    public static ClipChannel ScaleX { get; } = new(node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, Multiply);

    public static ClipChannel ScaleY { get; } = new(node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, Multiply);

    public static ClipChannel Alpha { get; } =
        new(node => node.Get<IFadable>()?.Alpha ?? 1, (node, alpha) => node.Get<IFadable>()?.Alpha = alpha, Multiply);

    /// <summary>
    /// With no combine the curve replaces the rest value: 0.6 activates the node, 0.5 does not.
    /// </summary>
    public static ClipChannel Active { get; } = new(node => node.IsActive ? 1 : 0, (node, value) => node.SetActive(value > 0.5f));

    /// <summary>A field that is only written, and so has no rest pose.</summary>
    public static ClipChannel Field<T>(Action<T, float> write) where T : Component => new(null, (node, value) =>
    {
        if (node.Get<T>() is { } component)
            write(component, value);
    });

    public float Read(Node node) => read?.Invoke(node) ?? 0;

    public void Apply(Node node, float rest, float value) => write(node, combine?.Invoke(rest, value) ?? value);

    public void Restore(Node node, float rest)
    {
        // Read gave 0 for a write-only field, and writing that back would overwrite it.
        if (read is not null)
            write(node, rest);
    }

    private static float Add(float rest, float value) => rest + value;

    private static float Multiply(float rest, float value) => rest * value;
}
