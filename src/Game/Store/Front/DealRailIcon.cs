/*
 * Keeps a rail button in step with its deal. Each update compares ShouldShow with the button's
 * active state, flips it on a mismatch and calls Refresh while it shows. No separate flag is kept.
 */
namespace Harborline.Game.Store.Front;

/// <summary>A button of the HUD's rail that bounces in while its deal lasts, and takes no room otherwise.</summary>
public abstract class DealRailIcon : BaseComponent
{
    private const float FirstScale = 0.1f;
    private const float BounceSeconds = 0.5f;

    public required Button Button { get; init; }

    public bool IsShowing => Button.Node.IsActive;

    protected abstract bool ShouldShow { get; }

    public abstract void OnClicked();

    /// <summary>Called every frame while it shows.</summary>
    protected abstract void Refresh();

    protected override void OnCreate()
    {
        Button.Clicked += OnClicked;
        // Starts hidden, so a deal that is already running still bounces in at the first update.
        SetShowing(false);
    }

    protected override void OnUpdate()
    {
        if (ShouldShow != IsShowing)
            SetShowing(!IsShowing);
        if (IsShowing)
            Refresh();
    }

    private void SetShowing(bool shows)
    {
        // Zero height and a fresh layout of the parent close the gap that a hidden button would
        // leave.
        Button.Node.SetActive(shows);
        (Node.IgnoresLayout, Node.Height) = (!shows, shows ? HudKit.RailButtonSize : 0);
        Node.Parent?.Get<Layout>()?.Invalidate();
        if (!shows)
            return;

        // Ends an earlier bounce that would otherwise compete for the scale.
        Node.KillTweens();
        Node.SetUniformLocalScale(FirstScale);
        Node.TweenScale(Vector2.One, BounceSeconds).Eased(Ease.OutBounce);
        if (DefaultSettings.DealHUDShowDelay > 0)
            SoundManager.Play(StoreSounds.DealAppears);
    }
}
