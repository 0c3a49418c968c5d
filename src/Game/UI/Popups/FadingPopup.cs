/*
 * Hide only starts a fade, and the base class hides the popup when that completes, so it counts as
 * visible until then.
 */
namespace Harborline.Game.UI.Popups;

/// <summary>A full-screen popup that fades away instead of vanishing.</summary>
public abstract class FadingPopup<T> : BasePopup<T> where T : Component
{
    protected const float FaintestAlpha = 0.2f;

    private Tween? fade;

    protected FadingPopup() => (UseShowAnimation, ShowCloseButton) = (false, false);

    public float FadeDuration { get; init; } = 0.2f;

    public bool IsFading => fade is { IsPlaying: true };

    private Fader Curtain => field ??= ContentRoot.GetOrAdd<Fader>();

    public override void Show()
    {
        base.Show();
        // A fade left running would go on dimming the popup just shown and then hide it.
        fade?.Kill();
        Curtain.Alpha = 1;
    }

    /// <summary>Ignored while a fade runs.</summary>
    public override void Hide()
    {
        if (!IsFading)
            Fade(1, FaintestAlpha, 2 * FadeDuration).OnComplete(base.Hide);
    }

    /// <summary>
    /// Hide is also ignored while a fade started here by a subclass plays.
    /// </summary>
    protected Tween Fade(float from, float to, float seconds)
    {
        Curtain.Alpha = from;
        return fade = Curtain.TweenAlpha(to, seconds);
    }
}
