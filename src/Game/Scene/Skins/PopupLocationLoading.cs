namespace Harborline.Game.Scene.Skins;

/// <summary>A curtain that fades in while a location's art loads, and out again.</summary>
public sealed class PopupLocationLoading : BasePopup<PopupLocationLoading>
{
    private const float FaintestAlpha = 0.2f;

    private Tween? fade;

    public required Fader Curtain { get; init; }

    public float FadeDuration { get; init; } = 0.2f;

    public bool IsFading => fade is { IsPlaying: true };

    public override void Show()
    {
        base.Show();
        Fade(FaintestAlpha, 1, FadeDuration);
    }

    public override void Hide()
    {
        if (!IsFading)
            Fade(1, FaintestAlpha, 2 * FadeDuration).OnComplete(base.Hide);
    }

    private Tween Fade(float from, float to, float seconds)
    {
        fade?.Kill();
        Curtain.Alpha = from;
        return fade = Curtain.TweenAlpha(to, seconds);
    }
}
