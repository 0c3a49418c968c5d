namespace Harborline.Game.Online.Friends;

// TODO(online): fetch the friends, invite and claim.
public sealed class FriendStateManager : BaseGameManager<FriendStateManager>
{
    private const int MostFriendsCounted = 50;

    public int FriendCount => GameStateManager.HasState ? GameState.Friends.Count : 0;

    /// <summary>The profit that friends add, in percent.</summary>
    public float FriendBonus => Math.Min(FriendCount, MostFriendsCounted) * DefaultSettings.FriendProfitBoost;
}
