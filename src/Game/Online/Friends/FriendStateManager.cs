/*
 * Fetches the friend list soon after the start and then hourly, sending the stored save along, and
 * replaces the saved list with the answer. A failed or unreadable answer leaves the old list in
 * place, and the callback hears false.
 */
namespace Harborline.Game.Online.Friends;

/// <summary>Keeps the saved copy of the friend list fresh, and turns its length into a profit bonus.</summary>
public sealed class FriendStateManager : BaseGameManager<FriendStateManager>
{
    /// <summary>
    /// Caps the bonus, not the count: with 60 friends, FriendBonus is 50 times the boost while
    /// FriendCount stays 60.
    /// </summary>
    private const int MostFriendsCounted = 50;
    private const float RefreshSeconds = 3600;

    public static event Action? OnFriendsUpdated;

    public int FriendCount => GameStateManager.HasState ? GameState.Friends.Count : 0;

    /// <summary>The profit that friends add, in percent.</summary>
    public float FriendBonus => Math.Min(FriendCount, MostFriendsCounted) * DefaultSettings.FriendProfitBoost;

    /// <param name="callback">Hears whether the list was fetched.</param>
    public void QueryForFriendState(Action<bool>? callback = null)
    {
        var request = new ApiRequest(GameCalls.Friends);
        request.AddField("state", GameStateSaveManager.StoredDocument);
        request.Callback = response =>
        {
            bool wasFetched = OnFriendApiResponse(response);
            callback?.Invoke(wasFetched);
        };
        request.Send();
    }

    protected override void OnStart() => InvokeRepeating(RefreshIfSettledIn, 1, RefreshSeconds);

    private static bool OnFriendApiResponse(ApiResponse response)
    {
        if (response.Get("friends") is not { } json || GameJson.Read<List<FriendState?>>(json) is not { } friends)
            return false;

        // The server's list may hold nulls; OfType drops them.
        GameState.Friends = [.. friends.OfType<FriendState>()];
        // The bonus depends on the list, so the cached profit is dropped before listeners can read
        // it.
        GameStateQuery.ClearPPSCache();
        OnFriendsUpdated?.Invoke();
        return true;
    }

    private void RefreshIfSettledIn()
    {
        // Skips this round for a new install or an unloaded state; the next comes an hour later.
        if (GameStateManager.StateIfLoaded is { IsNewInstall: false })
            QueryForFriendState();
    }
}
