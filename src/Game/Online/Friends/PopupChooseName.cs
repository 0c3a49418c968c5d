namespace Harborline.Game.Online.Friends;

// TODO(online): the screen.
public sealed class PopupChooseName : BasePopup<PopupChooseName>
{
    public void ShowNamePopup(string src, bool isLeaderboardRequested, Action<string>? callbackOnNameAssigned = null) => Show();
}
