namespace Harborline.Game.Core.Api;

/// <summary>
/// Sends every call that gives or takes something, so that each arrives once. A call goes out under an id that is on disk
/// before it leaves, and the server answers a repeat of the id as it answered the first time: a call whose answer was lost, or
/// that a crash cut short, simply goes again under it. Whatever the answer gives is given while the call is still waiting under
/// that id, and the call ends in the same save.
/// </summary>
public sealed class Outbox : BaseGameManager<Outbox>
{
    private readonly List<OnceCallKind> kinds = [];

    /// <summary>Calls whose new id has not reached the disk yet. They do not leave until a save has worked.</summary>
    private readonly HashSet<string> unsaved = [];

    /// <summary>The ids of calls on their way.</summary>
    private readonly HashSet<string> inFlight = [];

    /// <summary>Calls held back, with the real time from which they may go.</summary>
    private readonly Dictionary<string, double> held = [];

    private bool hasResumed;

    private static Dictionary<string, string>? Calls => GameStateManager.StateIfLoaded?.UnansweredCalls;

    public void Register(OnceCallKind kind) => kinds.Add(kind);

    public bool IsWaiting(string purpose) => Calls?.ContainsKey(purpose) == true;

    /// <summary>Whether the call is on its way or held back, so that asking for it again would add nothing.</summary>
    public bool IsBusy(string purpose) =>
        held.ContainsKey(purpose) || (Calls?.GetValueOrDefault(purpose) is { } id && inFlight.Contains(id));

    /// <summary>The waiting calls of a kind, by subject.</summary>
    public List<string> Waiting(OnceCallKind kind) =>
        [.. Calls?.Keys.Where(kind.Owns).Select(kind.SubjectOf) ?? []];

    /// <summary>Sends the call for a purpose: under the id that is waiting for it, or under a new one, saved first.</summary>
    public void Send(string purpose)
    {
        var kind = KindOf(purpose);
        if (Calls is not { } calls || IsBusy(purpose))
            return;

        if (!calls.TryGetValue(purpose, out var id))
        {
            calls[purpose] = id = Guid.NewGuid().ToString("D");
            GameStateSaveManager.Instance.Save();
            if (GameStateSaveManager.Instance.LastSaveFailed)
                unsaved.Add(purpose);
        }

        if (unsaved.Contains(purpose))
        {
            held[purpose] = 0;
            return;
        }

        var request = new ApiRequest(kind.Path);
        request.AddField(GameCalls.RequestIdField, id);
        if (!kind.Fill(kind.SubjectOf(purpose), request))
            return;

        inFlight.Add(id);
        request.Callback = response => Heard(kind, purpose, id, response);
        request.Send();
    }

    /// <summary>Ends a waiting call whose answer waited for the player: pays what it brought and ends it, in one save.</summary>
    public void Finish(string purpose, Action pay)
    {
        Calls?.Remove(purpose);
        pay();
        GameStateSaveManager.Instance.Save();
    }

    /// <summary>Gives up a call. An answer that still comes for it changes nothing. The caller saves.</summary>
    public void Forget(string purpose)
    {
        Calls?.Remove(purpose);
        held.Remove(purpose);
    }

    protected override void OnUpdate()
    {
        // A save that works after one that failed has written every id made meanwhile.
        if (unsaved.Count > 0 && !GameStateSaveManager.Instance.LastSaveFailed)
            unsaved.Clear();

        if (!hasResumed && GameStateManager.HasState && GameScene.Existing is not null && TimeManager.ServerTimeSetThisSession)
        {
            hasResumed = true;
            foreach (string purpose in Calls?.Keys.Where(purpose => kinds.Exists(kind => kind.Owns(purpose))).ToList() ?? [])
                Send(purpose);
        }

        foreach (var (purpose, due) in held.Where(call => call.Value <= Clock.RealTime && !unsaved.Contains(call.Key)).ToList())
        {
            held.Remove(purpose);
            if (IsWaiting(purpose))
                Send(purpose);
        }
    }

    private OnceCallKind KindOf(string purpose) =>
        kinds.Find(kind => kind.Owns(purpose)) ?? throw new ArgumentException($"No kind of call sends {purpose}.", nameof(purpose));

    private void Heard(OnceCallKind kind, string purpose, string id, ApiResponse response)
    {
        inFlight.Remove(id);
        string subject = kind.SubjectOf(purpose);
        if (response.IsRefused)
        {
            // Turned away before anything was done: the same call goes again once the server is ready for it.
            held[purpose] = Clock.RealTime + ServerWait.Of(response.RetryAfter).TotalSeconds;
            return;
        }

        if (!response.Success)
        {
            kind.Lost?.Invoke(subject, response);
            return;
        }

        // An answer to a call that has ended, or that went again under a newer id, was given already or no longer applies.
        var state = GameStateManager.StateIfLoaded;
        if (state?.UnansweredCalls.GetValueOrDefault(purpose) != id)
            return;

        state.UnansweredCalls.Remove(purpose);
        if (!kind.Apply(subject, response))
            state.UnansweredCalls[purpose] = id;
        else if (GameStateManager.StateIfLoaded == state)
            GameStateSaveManager.Instance.Save();
    }
}
