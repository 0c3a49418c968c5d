namespace Harborline.Game.Online.Friends;

public sealed class FriendsFeature : Feature
{
    /// <summary>First on the rail: it is always there, so the buttons that come and go do not move it.</summary>
    private const int RailOrder = -10;

    public override void Register(SceneParts parts)
    {
        parts.Manager<FriendStateManager>();
        parts.Manager<InviteManager>();
        parts.Hud(PopupSocialLayout.RailButton, RailOrder);
        parts.Popup(PopupSocialLayout.Build);
        parts.Popup(PopupAddFriendLayout.Build);
        parts.Popup(PopupChooseNameLayout.Build);
    }
}
