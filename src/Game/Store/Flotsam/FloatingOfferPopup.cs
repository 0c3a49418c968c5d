namespace Harborline.Game.Store.Flotsam;

/// <summary>Shows what a bottle or a chest holds. Closing it without a claim gives the offer up.</summary>
public abstract class FloatingOfferPopup<T> : BasePopup<T> where T : Component
{
    private bool didClaim;

    public required FlotsamRewardView RewardView { get; init; }
    public required TransformToggle ButtonsToggle { get; init; }

    protected abstract void SkipOffer();

    /// <summary>Claims after a video, or at once and without counting a video for a player who bought no-ads.</summary>
    protected void ClaimByVideo(string source, Action claim)
    {
        if (GameState.NoAdsState.IsNoAds)
        {
            HideClaimed();
            claim();
            return;
        }

        string buttons = ButtonsToggle.ActiveContentName;
        ButtonsToggle.Show("Loading");
        AdManager.Instance.ShowRewardedVideo(source, isEarned =>
        {
            ButtonsToggle.Show(buttons);
            if (!isEarned)
            {
                AdManager.ShowVideoError();
                return;
            }

            HideClaimed();
            claim();
        });
    }

    protected void HideClaimed()
    {
        didClaim = true;
        Hide();
    }

    protected override void OnBeforeShow() => didClaim = false;

    protected override void OnHide()
    {
        if (!didClaim)
            SkipOffer();
    }
}
