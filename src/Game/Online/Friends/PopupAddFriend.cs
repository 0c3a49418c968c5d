namespace Harborline.Game.Online.Friends;

/// <summary>Takes another player's code. Only the server knows whether it is one.</summary>
public sealed class PopupAddFriend : BasePopup<PopupAddFriend>
{
    public required TextField InputField { get; init; }

    public string PlayerCode { get; private set; } = "";

    /// <summary>Shows the popup without what was typed the last time.</summary>
    public void ShowInvitePopup()
    {
        InputField.Text = "";
        Show();
    }

    public void OnCodeSubmit()
    {
        if (FriendStateManager.Instance.FriendCount >= DefaultSettings.MaxFriends)
        {
            OverlayMessage.Show(Language.Lookup("max_friends", "You can't add any more friends!"));
            return;
        }

        PlayerCode = InputField.Text.ToUpperInvariant();
        InviteManager.Instance.ClaimInviteCode(PlayerCode, "FriendCode", OnInviteClaimResult);
        Hide();
    }

    protected override void OnShow() => InputField.Focus();

    private static void OnInviteClaimResult(InviteClaimResult result)
    {
        result.Tell();
        if (result.WasAdded && PopupSocial.Existing is { IsVisible: true } friends)
            friends.RefreshFromServer();
    }
}
