namespace Harborline.Game.Online.Friends;

/// <summary>How the claim of an invite code ended.</summary>
/// <param name="Message">For the player.</param>
/// <param name="Friend">Null unless the server added them.</param>
/// <param name="WasReferral">The claim also counted as the invitation that brought this player to the game.</param>
public sealed record InviteClaimResult(string Message, FriendState? Friend = null, bool WasReferral = false)
{
    public bool WasAdded => Friend is not null;

    public bool WasError => !WasAdded;

    /// <summary>A new friend gets a popup, a refusal a line over the screen.</summary>
    public void Tell()
    {
        if (WasError)
            OverlayMessageManager.Existing?.Show(Message);
        else
            PopupMessage.Show(Language.Lookup("friend_added_title", "Friend Added!"), Message);
    }
}
