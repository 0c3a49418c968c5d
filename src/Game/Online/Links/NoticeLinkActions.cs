/*
 * Carries out what a link's parameters ask for: a popup, a fresh list of friends, a gift, a change
 * of test group or tournament ban, or a new game state. Each class gives its name to the base
 * class and splits the work in two. ReadyToProcess tells whether the scene can take the action
 * now, and Process then reads the parameters and acts. The test group and ban actions use, in
 * Process, the managers whose existence ReadyToProcess has tested, so that order matters.
 */
namespace Harborline.Game.Online.Links;

public sealed class AlertLinkAction() : BaseLinkAction("alert")
{
    public override bool ReadyToProcess => IsScreenFree;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // An empty alert value shows nothing; a missing title falls back to the translated
        // default.
        if (linkParams["alert"] is { Length: > 0 } message)
            PopupMessage.Show(linkParams.GetValueOrDefault("title") ?? Language.Lookup("default-alert-title", "Message For You"), message);
    }
}

public sealed class RefreshFriendsAction() : BaseLinkAction("refreshFriends")
{
    public override bool ReadyToProcess => GameScene.Existing is not null;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        GameState.Friends = [];
        FriendStateManager.Instance.QueryForFriendState();
    }
}

/// <summary>A new player has come to the game through this player's invitation.</summary>
public sealed class InviteClaimedAction() : BaseLinkAction("inviteClaimed")
{
    public override bool ReadyToProcess => IsScreenFree;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        GameState.TotalReferralCount++;
        // Without a friendName the replacement is null, which simply removes "{0}" from the text.
        PopupMessage.Show(
            Language.Lookup("invite-claimed-title", "Invite Claimed"),
            Language.Lookup("invite-claimed-message", "{0} accepted your Invitation")
                .Replace("{0}", linkParams.GetValueOrDefault("friendName")));
    }
}

public sealed class AdminRewardAction() : BaseLinkAction("adminReward")
{
    public override bool ReadyToProcess => IsScreenFree;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        if (linkParams.TryGetValue("reward", out var rewards))
            PopupAdminReward.Instance.ShowForReward(rewards, linkParams.GetValueOrDefault("message", "Here's your gift"));
    }
}

public sealed class TestGroupLinkAction() : BaseLinkAction("testGroup")
{
    public override bool ReadyToProcess => TestGroupManager.Existing is not null;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // Both the group and a readable assignment are needed; with either missing, the player's
        // groups stay as they are.
        if (linkParams.TryGetValue("group", out var group) && Assignment(linkParams) is { } isAssigned)
            TestGroupManager.Instance.SetGroupAssignment(group, isAssigned);
    }
}

public sealed class TournamentBanLinkAction() : BaseLinkAction("tournamentBan")
{
    public override bool ReadyToProcess => EventLeaderboardManager.Existing is not null;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // A link that repeats the present state stops here, so a banned player who gets a second
        // ban sets off neither OnPlayerBanned nor the analytics again.
        if (Assignment(linkParams) is not { } isBanned || isBanned == GameState.IsTournamentBanned)
            return;

        GameState.IsTournamentBanned = isBanned;
        if (isBanned)
            EventLeaderboardManager.Instance.OnPlayerBanned();
        else
            EventLeaderboardManager.Instance.OnPlayerUnBanned();
        AnalyticsManager.SetUserProperty("tournament_banned", isBanned.ToString());
    }
}

/// <summary>Replaces the whole game with the one in the link.</summary>
public sealed class RestoreAccountLinkAction() : BaseLinkAction("restore")
{
    /// <summary>
    /// The restore swaps the game under the player, so it waits for a free screen, a settled clock
    /// and a connection.
    /// </summary>
    public override bool ReadyToProcess => IsScreenFree && IsClockSettled && DeviceStateManager.IsConnectedToInternet;

    public override void Process(string url, IReadOnlyDictionary<string, string> linkParams, string source)
    {
        // A missing document is read as "", which Read reports to analytics and turns into null,
        // so the present game stays loaded.
        if (AdminRestore.Read(linkParams.GetValueOrDefault("restoreJSON", "")) is not { } state)
            return;

        AnalyticsManager.Send("admin_restore");
        GameStateSaveManager.Instance.LoadGameState(state, linkParams.GetValueOrDefault("playerId"));
    }
}
