/*
 * Takes the player from the wait for an event's art and balance to the join button. ShowForEvent
 * stores the event, asks for both and puts up the loading view; the arrival of the skin starts
 * PresentOnceBalanceIsHere, which fills in the art once the balance is there too, while a missing
 * skin leads to the error view. Meanwhile Refresh runs on every update and keeps the texts, the
 * countdown and the join button in step with the clock. Loading state and active or upcoming state
 * sit in two toggles that switch independently.
 */
namespace Harborline.Game.Events.Entrance;

/// <summary>Presents an open or upcoming event and lets the player join it.</summary>
public sealed partial class PopupEventBegin : BasePopup<PopupEventBegin>
{
    /// <summary>
    /// The layout gives the toggles' children these names, and Show finds them by the same ones.
    /// The first three belong to LoadingToggle, the last two to UpcomingActiveToggle.
    /// </summary>
    public const string Loading = "Loading";
    public const string Loaded = "Loaded";
    public const string Error = "Error";
    public const string Active = "Active";
    public const string Upcoming = "Upcoming";

    private const float RewindSeconds = 1;

    public required TransformToggle UpcomingActiveToggle { get; init; }
    public required TransformToggle LoadingToggle { get; init; }
    public required UILabel DownloadingProgressLabel { get; init; }
    public required UILabel TitleLabel { get; init; }
    public required UILabel EventDescriptionLabel { get; init; }
    public required UILabel TimeRemainLabel { get; init; }
    public required UILabel UpcomingTimeRemainLabel { get; init; }
    public required Node LocationSceneRoot { get; init; }
    public required Image SceneBanner { get; init; }
    public required RewardCarousel Rewards { get; init; }
    public required Button JoinButton { get; init; }
    public required UILabel JoinLabel { get; init; }
    public required EventSkinPreview Preview { get; init; }

    /// <summary>The event on show.</summary>
    public EventSetting? EventSetting { get; private set; }

    /// <param name="forceUpcoming">Lists the next event's rewards even while another is running.</param>
    public void ShowForEvent(EventSetting ev, bool forceUpcoming)
    {
        EventSetting = ev;
        // The returned balance is not used here. PresentOnceBalanceIsHere polls for it later
        // through HasBalance.
        EventBalanceManager.GetEventBalance(ev.BalanceKey, forceCheck: true);
        Show();
        Rewards.List.ForceUpcoming = forceUpcoming;
        Rewards.ScrollTo(0, RewindSeconds);
        // Set before the request, so that a callback that ran at once would not have its view
        // covered by this one.
        LoadingToggle.Show(Loading);
        // The banner on show may belong to the previous skin, which Preview unloads when the next
        // one arrives.
        ShowBanner(null);
        Preview.Request(ev, skin =>
        {
            if (skin is null)
                LoadingToggle.Show(Error);
            else
                StartRoutine(PresentOnceBalanceIsHere(ev, skin));
        });
        Refresh();
    }

    /// <summary>Asks for the event's art and balance again after they failed to arrive.</summary>
    public void RetryPressed()
    {
        if (EventSetting is { } ev)
            ShowForEvent(ev, Rewards.List.ForceUpcoming);
    }

    public void ShowRewards()
    {
        if (EventSetting is { } ev)
            PopupEventRewards.Instance.ShowForEvent(ev);
    }

    /// <summary>The join button.</summary>
    public void InitiateEventStrains()
    {
        if (EventSetting is not { } ev)
            return;

        if (!EventManager.IsPlayerEligible)
        {
            OverlayMessage.Show(Language.Lookup("event-not-eligible", "You are not eligible to join this event."));
        }
        else if (ev.IsEventLive)
        {
            Hide();
            EventManager.StartLocationEvent(ev.Key);
        }
        else
        {
            // The time is read from the label that Refresh keeps up to date, so the message agrees
            // with the popup.
            var starts = Language.Lookup("event-start-time", "event starts in {time}").Replace("{time}", UpcomingTimeRemainLabel.Text);
            OverlayMessage.Show($"{Language.Lookup("event-named", "The {event}").Replace("{event}", ev.Name)} {starts}");
        }
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// While the config is downloading, a balance already on hand does not count as ready.
    /// </summary>
    private static bool HasBalance(EventSetting ev) =>
        EventBalanceManager.GetEventBalance(ev.BalanceKey) is not null && !EventBalanceManager.IsDownloadingConfig(ev.BalanceKey);

    private IEnumerator<Wait> PresentOnceBalanceIsHere(EventSetting ev, LocationSkin skin)
    {
        bool IsStillWanted() => IsVisible && Preview.Skin == skin;

        // The wait also ends when the popup closes or a new request resets Preview.Skin. The check
        // after it then keeps an overtaken skin off the screen.
        yield return Wait.Until(() => !IsStillWanted() || HasBalance(ev));
        if (!IsStillWanted())
            yield break;

        LoadingToggle.Show(Loaded);
        Rewards.List.Refresh();
        Rewards.ShowCoin(skin.CurrencySkin ?? ev.CurrencySkin);
        ShowBanner(skin.SceneBanner);
        // Clears the art of the event shown before, which would otherwise stay beneath the new
        // one.
        LocationSceneRoot.DestroyChildren();
        LocationSceneRoot.Add(skin.UISceneArt.Build());
    }

    private void ShowBanner(Sprite? banner)
    {
        SceneBanner.Sprite = banner;
        SceneBanner.Node.SetActive(banner is not null);
    }

    private void Refresh()
    {
        if (!IsVisible || EventSetting is not { } ev)
            return;

        if (LoadingToggle.ActiveContentName == Loading)
            ShowDownload(ev);
        TitleLabel.Text = ev.Name;
        EventDescriptionLabel.Show(ev.Key, static key => Language.Lookup(key + "-description", ""));

        // A running event counts down to its end, an upcoming one to its start: with a start at
        // 5000 and the time at 4400 the label gets 600. If the event is not running and no other
        // is coming, the popup closes itself.
        if (ev.TimeRemaining > 0)
        {
            UpcomingActiveToggle.Show(Active);
            TimeRemainLabel.ShowCountdown(ev.TimeRemaining);
            ShowJoin(isOpen: true);
        }
        else if (EventManager.NextAvailableEvent is not null)
        {
            UpcomingActiveToggle.Show(Upcoming);
            UpcomingTimeRemainLabel.ShowCountdown(ev.StartTimestamp - TimeManager.Time);
            ShowJoin(isOpen: false);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Before its start the button joins nothing, so it must neither look nor read as if it would.</summary>
    private void ShowJoin(bool isOpen)
    {
        // A click before the start still has an answer: InitiateEventStrains shows a message with
        // the time left.
        JoinButton.Face.IsDimmed = !isOpen;
        JoinLabel.Show(isOpen, static open =>
            open ? Language.Lookup("event-join", "Join the Event!") : Language.Lookup("event-not-open", "Not Open Yet"));
    }

    private void ShowDownload(EventSetting ev)
    {
        if (EventBalanceManager.IsDownloadingConfig(ev.BalanceKey) || LocationSkinManager.HasSkinCached(ev.LocationSkinId))
        {
            DownloadingProgressLabel.Text = "";
            return;
        }

        // The fraction becomes a whole percentage by truncation, so 0.429 reads as 42.
        DownloadingProgressLabel.Show(
            (int)(RemoteAssetManager.PendingDownloadProgress * 100),
            static percent => $"{Language.Lookup("event-downloading", "Downloading:")} {Language.Percent(percent)}");
    }
}
