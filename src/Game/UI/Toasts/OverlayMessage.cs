namespace Harborline.Game.UI.Toasts;

/// <summary>One overlay message, which grows as it fades in and shrinks as it fades out.</summary>
public sealed class OverlayMessage : Component, IFadable
{
    private const float FirstAlpha = 0.3f;
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2.4f;

    public required UILabel Message { get; init; }
    public required Fader Fader { get; init; }

    public float Alpha
    {
        get => Fader.Alpha;
        set => (Fader.Alpha, Node.Scale) = (value, new Vector2(value));
    }

    protected override void OnEnable()
    {
        Alpha = FirstAlpha;
        Tween.Sequence()
            .Append(this.TweenAlpha(1, FadeSeconds))
            .AppendInterval(StaySeconds)
            .Append(this.TweenAlpha(0, FadeSeconds))
            .OnComplete(Node.Destroy).Named($"OverlayMessage-{Node.Name}").For(this);
    }
}
