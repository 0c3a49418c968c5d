namespace Harborline.Game.Core.Api;

/// <summary>
/// A call that gives or takes something goes out under an id that is saved before it is sent, and the server answers a repeat of
/// the id as it answered the first time. A call whose answer was lost is simply sent again, after a restart too, and the
/// answer is applied once: whoever applies it ends the call in the same save.
/// </summary>
public static class OnceCall
{
    public const string IdField = "requestId";

    /// <summary>A request for <paramref name="purpose"/> under the id that is waiting for it, or under a new one, saved at once.</summary>
    /// <param name="onAnswer">Hears the server's answer while the call is still waiting, so once however often it arrives.</param>
    /// <param name="onLost">Hears a failed transfer, after which the call waits on: the server may have carried it out all the same.</param>
    public static ApiRequest Create(string path, string purpose, ApiCallback onAnswer, ApiCallback? onLost = null)
    {
        var request = new ApiRequest(path);
        if (GameStateManager.StateIfLoaded?.UnansweredCalls is not { } calls)
        {
            request.Callback = response => (response.Success ? onAnswer : onLost)?.Invoke(response);
            return request;
        }

        if (!calls.TryGetValue(purpose, out var id))
        {
            calls[purpose] = id = Guid.NewGuid().ToString("D");
            GameStateSaveManager.Instance.Save();
        }

        request.AddField(IdField, id);
        request.Callback = response =>
        {
            if (!response.Success)
                onLost?.Invoke(response);
            else if (IsWaiting(purpose, id))
                onAnswer(response);
        };
        return request;
    }

    public static bool IsWaiting(string purpose) => GameStateManager.StateIfLoaded?.UnansweredCalls.ContainsKey(purpose) == true;

    /// <summary>The waiting calls whose purpose begins so.</summary>
    public static List<string> Waiting(string prefix) =>
        [.. GameStateManager.StateIfLoaded?.UnansweredCalls.Keys.Where(purpose => purpose.StartsWith(prefix, StringComparison.Ordinal)) ?? []];

    /// <summary>Forgets the call. The caller saves, together with what its answer gave.</summary>
    public static void End(string purpose) => GameStateManager.StateIfLoaded?.UnansweredCalls.Remove(purpose);

    private static bool IsWaiting(string purpose, string id) =>
        GameStateManager.StateIfLoaded?.UnansweredCalls.GetValueOrDefault(purpose) == id;
}
