namespace Harborline.Game.Online.Sessions;

/// <summary>Tells the server that a session has begun, and carries out the restore or the gift that it answers with.</summary>
public sealed class SessionStartManager : BaseGameManager<SessionStartManager>
{
    private const int ShortestPollInterval = 60;

    public long LastApiRequestTime { get; private set; }

    public double SessionStartPollInterval => Math.Max(ShortestPollInterval, DefaultSettings.SessionStartPollInterval);

    public override void OnGameResumed()
    {
        if (TimeManager.TimeSince(LastApiRequestTime) <= SessionStartPollInterval)
            return;

        StopAllRoutines();
        StartRoutine(Request());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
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
        new ApiRequest("players/session/start") { Callback = OnReply }.Send();
    }

    private void OnReply(ApiResponse response)
    {
        if (response.Get("force_restore") is { Length: > 0 } document)
        {
            if (AdminRestore.Read(document) is { } state)
                GameStateSaveManager.Instance.LoadGameState(state);
        }
        else if (response.Get("rewards") is { Length: > 0 } rewards
            && GiftInbox.Instance.Accept(rewards, response.Get("message", "Here's your gift!")) is { } gift)
        {
            StartRoutine(Present(gift));
        }
    }
}
