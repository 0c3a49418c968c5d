namespace Harborline.Game.Online.Friends;

/// <summary>The HUD's way to the friends, by way of choosing a name.</summary>
public sealed class SocialButtonController : BaseComponent
{
    public void OnClicked()
    {
        if (string.IsNullOrEmpty(GameState.PlayerName))
            PopupChooseName.Instance.ShowNamePopup("social", isLeaderboardRequested: false, _ => OnClicked());
        else
            PopupSocial.Instance.ShowSocialPopup();
    }
}
