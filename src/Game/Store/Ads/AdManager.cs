namespace Harborline.Game.Store.Ads;

// TODO(store): play the video.
public sealed class AdManager : BaseGameManager<AdManager>
{
    public void ShowRewardedVideo(string source, Action<bool> adCallback) => adCallback(GameState.HasPurchasedNoAds);
}
