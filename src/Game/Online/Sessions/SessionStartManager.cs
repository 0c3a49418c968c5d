namespace Harborline.Game.Online.Sessions;

/// <summary>Tells the server that a session has begun, and carries out the restore or the gift that it answers with.</summary>
public sealed class SessionStartManager : BaseGameManager<SessionStartManager>
{
    private const int ShortestPollInterval = 60;
    private const string Purpose = "session_start";

    /// <summary>A resume whose absence the clock has yet to learn from the server.</summary>
    private bool isResumeUnweighed;

    public long LastApiRequestTime { get; private set; }

    public double SessionStartPollInterval => Math.Max(ShortestPollInterval, DefaultSettings.SessionStartPollInterval);

    /// <summary>
    /// The game's clock stands still while the game is away and learns the absence from the server only later, so the interval
    /// is weighed once the server has set it again; a resume whose sync fails is weighed at the next one that works.
    /// </summary>
    public override void OnGameResumed() => isResumeUnweighed = true;

    protected override void OnEnable() => TimeManager.Instance.Synced += WeighResume;

    protected override void OnDisable() => TimeManager.Existing?.Synced -= WeighResume;

    private void WeighResume()
    {
        if (!isResumeUnweighed)
            return;

        isResumeUnweighed = false;
        if (TimeManager.TimeSince(LastApiRequestTime) <= SessionStartPollInterval)
            return;

        StopAllRoutines();
        StartRoutine(Request());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Outbox.Instance.Register(new OnceCallKind { Path = GameCalls.SessionStart, Purpose = Purpose, Apply = (_, reply) => Apply(reply) });
        StartRoutine(Request());
    }

    private static IEnumerator<Wait> Present(Gift gift)
    {
        yield return Wait.Until(static () => PopupAdminReward.Existing is not null);
        PopupAdminReward.Instance.ShowGift(gift);
    }

    private IEnumerator<Wait> Request()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => GameStateManager.HasState);
        if (!DeviceStateManager.IsConnectedToInternet || GameState.IsNewInstall)
            yield break;

        LastApiRequestTime = TimeManager.Time;

        // A start whose answer was lost goes again under its id, so the gift or restore that it was given comes all the same.
        Outbox.Instance.Send(Purpose);
    }

    /// <summary>A restore that could not be stored is asked for again at the next start.</summary>
    private bool Apply(ApiResponse response)
    {
        if (response.Get("force_restore") is { Length: > 0 } document)
            return AdminRestore.Read(document) is not { } state || GameStateSaveManager.Instance.LoadGameState(state);

        // Keeping the gift saves the game, and with it the end of the call.
        if (response.Get("rewards") is { Length: > 0 } rewards
            && GiftInbox.Instance.Accept(rewards, response.Get("message", "Here's your gift!")) is { } gift)
        {
            StartRoutine(Present(gift));
        }

        return true;
    }
}
