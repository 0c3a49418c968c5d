namespace Harborline.Game.UI.Toasts;

/// <summary>One overlay message, which grows as it fades in and shrinks as it fades out.</summary>
public sealed class OverlayMessage : Component, IFadable
{
    private const float FirstAlpha = 0.3f;
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2.4f;

    public required UILabel Message { get; init; }
    public required Fader Fader { get; init; }

    /// <summary>It stays until it is let go, for as long as what it says holds.</summary>
    public bool IsHeld { get; set; }

    public float Alpha
    {
        get => Fader.Alpha;
        set => (Fader.Alpha, Node.Scale) = (value, new Vector2(value));
    }

    /// <summary>Fades a held message out; what it said holds no longer.</summary>
    public void LetGo()
    {
        IsHeld = false;
        this.KillTweens();
        this.TweenAlpha(0, FadeSeconds).OnComplete(Node.Destroy).Named($"OverlayMessage-{Node.Name}");
    }

    protected override void OnEnable()
    {
        Alpha = FirstAlpha;
        if (IsHeld)
        {
            this.TweenAlpha(1, FadeSeconds).Named($"OverlayMessage-{Node.Name}");
            return;
        }

        Tween.Sequence()
            .Append(this.TweenAlpha(1, FadeSeconds))
            .AppendInterval(StaySeconds)
            .Append(this.TweenAlpha(0, FadeSeconds))
            .OnComplete(Node.Destroy).Named($"OverlayMessage-{Node.Name}").For(this);
    }
}
