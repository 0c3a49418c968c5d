namespace Harborline.Game.UI.Toasts;

/// <summary>A toast that waits for its turn.</summary>
public sealed record ToastData(Sprite? Icon, Color IconColor, string Message);

/// <summary>A small card that slides in from the right edge, stays a moment and fades.</summary>
public sealed class Toast : Component
{
    public const float OffScreenX = 270;
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 2.4f;

    public required UILabel Message { get; init; }
    public required Image Icon { get; init; }
    public required Fader Fader { get; init; }

    private string AnimationId => $"ToastItem-{Node.Name}";

    /// <summary>Without an icon the card keeps the one that it had.</summary>
    public void Create(string message, Sprite? icon = null, Color? iconColor = null)
    {
        Reset();
        Message.Text = message;
        Icon.Sprite = icon ?? Icon.Sprite;
        Icon.Color = iconColor ?? Color.White;
        Node.SetActive(true);
    }

    public void Reset()
    {
        Tween.Kill(AnimationId);
        Node.KillTweens();
        Node.SetActive(false);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = OffScreenX };
    }

    public void AnimationComplete() => ToastManager.Existing?.RestoreToastObject(Node);

    protected override void OnEnable() => Tween.Sequence()
        .Append(Fader.TweenAlpha(1, FadeSeconds))
        .AppendInterval(StaySeconds)
        .Append(Fader.TweenAlpha(0, FadeSeconds))
        .OnComplete(AnimationComplete).Named(AnimationId).For(this);
}
