namespace Harborline.Protocol;

/// <summary>
/// The calls that the game makes to its server, as both sides name them: each path as the server receives it, and the field
/// under which a call that gives or takes something names itself.
/// </summary>
public static class GameCalls
{
    /// <summary>The id that a call which must arrive once carries, the same on every repeat.</summary>
    public const string RequestIdField = "requestId";

    public const string SessionTime = "/players/session/time";
    public const string SessionStart = "/players/session/start";
    public const string SignIn = "/players/firebase/login";
    public const string CloudSave = "/players/data/save";
    public const string FindCloudSave = "/players/data/findSave";
    public const string Friends = "/players/friends/get";
    public const string InviteLink = "/players/invite/getUrl";
    public const string InviteClaim = "/players/invite/claim";
    public const string Nickname = "/players/nickname/set";
    public const string CouponClaim = "/players/coupon/claim";
    public const string TournamentJoin = "/players/tournament/autoJoin";
    public const string TournamentScore = "/players/tournament/score";
    public const string TournamentStandings = "/players/tournament/leaderboard";
}
