namespace Harborline.Game.Events.Entrance;

// The popup also opens by itself, once for each event, as the game starts or resumes.
public sealed partial class PopupEventBegin
{
    /// <summary>An event with no more time than this left is not worth an interruption.</summary>
    private const int ShortestNoticeSeconds = 3600;

    private Routine? noticeCheck;

    /// <summary>The open or announced event that the player has not been told of.</summary>
    public EventSetting? EventToShowInterstitialFor
    {
        get
        {
            if (EventManager.Existing is not { IsPlayerEligible: true } events)
                return null;
            if (events.FirstOpenEvent is { TimeRemaining: > ShortestNoticeSeconds } open
                && GameState.FindOrCreateEventState(open.Key) is { HasSeenEventStartedInterstitial: false, HasJoinedEvent: false })
            {
                return open;
            }

            return events.NextAvailableEvent is { } next
                && GameState.FindOrCreateEventState(next.Key) is { HasSeenEventCountdownInterstitial: false, HasJoinedEvent: false }
                ? next
                : null;
        }
    }

    public void CheckToShowInterstitial()
    {
        noticeCheck?.Stop();
        noticeCheck = StartRoutine(Wait_CheckToShowInterstitial());
    }

    protected override void OnStart() => CheckToShowInterstitial();

    protected override void OnPause(bool paused)
    {
        if (!paused && PopupController.IsBackFromAway)
            CheckToShowInterstitial();
    }

    private IEnumerator<Wait> Wait_CheckToShowInterstitial()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => PopupController.IsQuiet && EventManager.Existing is { EventWithUncollectedRewards: null });
        if (EventToShowInterstitialFor is not { IsEventLive: true } ev || EventManager.ActivePlayerEvent is not null)
            yield break;

        GameState.FindOrCreateEventState(ev.Key).HasSeenEventStartedInterstitial = true;
        ShowForEvent(ev, forceUpcoming: false);
    }
}
