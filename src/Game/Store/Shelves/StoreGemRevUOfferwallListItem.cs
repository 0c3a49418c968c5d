namespace Harborline.Game.Store.Shelves;

/// <summary>A tile that opens the partners' offers in the browser. No shelf carries it while there are no partners.</summary>
public sealed class StoreGemRevUOfferwallListItem : BaseComponent
{
    private const string revuBaseUrl = "pages/offers.html?uid=[UNIQUEUSERID]";

    public void Clicked() => Host.Shell.OpenUrl(revuBaseUrl.Replace("[UNIQUEUSERID]", Uri.EscapeDataString(GameState.PlayerID ?? "")));
}
