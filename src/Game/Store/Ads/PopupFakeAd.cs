namespace Harborline.Game.Store.Ads;

/// <summary>A placeholder for a video, which is over when the player closes it.</summary>
public sealed class PopupFakeAd : BasePopup<PopupFakeAd>
{
    private Action? callback;

    public void ShowWithCallback(Action? onHidden)
    {
        callback = onHidden;
        Show();
    }

    protected override void OnHide() => callback?.Invoke();
}
