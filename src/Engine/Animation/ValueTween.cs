namespace Harborline.Engine.Animation;

/// <summary>A tween of one value, reached through a getter and a setter.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, float, T> valueAt;
    private T start;

    public ValueTween(Func<T> read, Action<T> write, float seconds, Func<T, float, T> valueAt)
        : base(Ease.OutQuad)
    {
        this.read = read;
        this.write = write;
        this.valueAt = valueAt;
        // A length worked out as 0 / 0 must not leave a tween that never ends.
        Duration = seconds > 0 ? seconds : 0;
    }

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress, bool isOver) => write(valueAt(start, progress));
}
