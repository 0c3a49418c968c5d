/*
 * Keeps the HUD's event button up to date and acts on its taps. Refresh, run at the start and on
 * every fixed update, decides whether the button shows and for which event, while OnClicked makes
 * its own choice at the moment of the tap. The skin is requested only when the event's key
 * changes.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>The button that leads to the open, joined or coming event, and back out of it.</summary>
public sealed class EventActiveHUD : BaseComponent
{
    private string? iconEventLastUpdate;

    public required UILabel TimerLabel { get; init; }
    public required UILabel ReturnLocationTitle { get; init; }
    public required Image Icon { get; init; }
    public required Node ExitEventButton { get; init; }
    public required Node EnterEventButton { get; init; }
    public required Node EventBadge { get; init; }
    public required EventSkinPreview Preview { get; init; }

    /// <summary>
    /// Visibility is that of the children, so this component's own node stays active and can bring
    /// them back. The first child stands for the rest.
    /// </summary>
    public bool IsVisible
    {
        get => Node.Children[0].IsActive;
        set => Node.SetChildrenActive(value);
    }

    public void Refresh()
    {
        // From season 2 on the button shows even to a player who is not yet eligible, whose tap
        // then gets the hint in OnClicked.
        IsVisible = (GameState.SeasonNumber > 1 || EventManager.IsPlayerEligible) && EventManager.IsIslandActive;
        if (!IsVisible)
            return;

        ExitEventButton.SetActive(LocationState.IsEventLocation);
        EnterEventButton.SetActive(!LocationState.IsEventLocation);
        ReturnLocationTitle.Text = GameStateQuery.HighestUnlockedLocationState?.LocationSetting?.Name ?? "";

        var joined = EventManager.ActivePlayerEvent;
        EventBadge.SetActive(joined is { EventSetting: not null, ShouldShowBadge: true });
        // A joined event comes before an open one, and that before a coming one. Uncollected
        // rewards pass null as the time, which reads as ended.
        if (joined?.EventSetting is { } played)
            ShowEvent(played, joined.HasUncollectedRewards ? null : joined.TimeRemaining);
        else if (EventManager.FirstOpenEvent is { } open)
            ShowEvent(open, open.TimeRemaining);
        else if (EventManager.NextAvailableEvent is { } next)
            ShowEvent(next, next.StartTimestamp - TimeManager.Time);
    }

    public void OnClicked()
    {
        if (!EventManager.IsPlayerEligible)
            OverlayMessage.Show(Language.Lookup("event-tease", "Progress to season 3 in order to unlock events!"));
        else if (EventManager.EventWithUncollectedRewards is { } ended)
            EventManager.ShowEventEndFor(ended);
        else if (EventManager.ActivePlayerEvent is { } joined)
            EventManager.ResumeEvent(joined);
        else if ((EventManager.FirstOpenEvent ?? EventManager.NextAvailableEvent) is { } offered)
            PopupEventBegin.Instance.ShowForEvent(offered, forceUpcoming: false);
    }

    public void ExitEvent()
    {
        if (EventManager.ActivePlayerEvent is { } joined)
            PopupLeaveEvent.Instance.ShowForEvent(joined);
    }

    protected override void OnStart() => Refresh();

    protected override void OnFixedUpdate() => Refresh();

    /// <param name="seconds">None for an event that has ended.</param>
    private void ShowEvent(EventSetting ev, long? seconds)
    {
        if (seconds is { } left)
            TimerLabel.ShowCountdown(left);
        else
            TimerLabel.Show(0, static _ => Language.Lookup("event-hud-ended", "Ended"));

        if (iconEventLastUpdate == ev.Key)
            return;
        // The key is stored before the request, so that ShowIcon can clear it on failure and the
        // next refresh asks again.
        iconEventLastUpdate = ev.Key;
        Preview.Request(ev, ShowIcon);
    }

    private void ShowIcon(LocationSkin? skin)
    {
        if (skin is null)
            iconEventLastUpdate = null;
        // Without a skin the icon already on show stays.
        Icon.Sprite = skin?.Icon ?? Icon.Sprite;
    }
}
