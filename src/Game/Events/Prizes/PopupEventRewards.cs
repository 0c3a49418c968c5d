/*
 * Opens on one event, lists its reward cards and, if the player is in an event, scrolls to their
 * next goal. ShowForEvent refreshes the list before anything else touches the cards, since the
 * coin pictures and the scrolling work on the cards on display. While the popup is visible,
 * OnUpdate keeps the countdown current.
 */
namespace Harborline.Game.Events.Prizes;

/// <summary>Explains an event's ladder of rewards, and shows the player how far up they are.</summary>
public sealed class PopupEventRewards : BasePopup<PopupEventRewards>
{
    private const float ScrollSeconds = 1.5f;

    public required UILabel TimerLabel { get; init; }
    public required Node TimerRoot { get; init; }
    public required UILabel DescriptionLabel { get; init; }
    public required Image CoinIcon { get; init; }
    public required RewardCarousel Rewards { get; init; }
    public required EventSkinPreview Preview { get; init; }

    public EventSetting? EventSetting { get; private set; }

    public void ShowForEvent(EventSetting ev)
    {
        EventSetting = ev;
        Show();
        Rewards.List.Refresh();
        Preview.Request(ev, _ => ShowCurrency(ev));
        // Shows the currency without waiting for the preview, whose callback repeats the call once
        // it has an answer.
        ShowCurrency(ev);
        ShowTime();
        // With no next cash goal the last reward is the target, and an empty ladder scrolls
        // nowhere. The fifth of ten cards has index 4 and scrolls to 4 / 10 = 0.4, while the first
        // three scroll to 0.
        if (EventManager.CurrentLocationEventState is { } current && (current.NextCashGoalReward ?? ev.Rewards.LastOrDefault()) is { } next)
            Rewards.ScrollTo(next, ScrollSeconds);
    }

    protected override void OnUpdate()
    {
        if (IsVisible)
            ShowTime();
    }

    /// <summary>
    /// Null hides the timer, as for an event in which the player has no saved state.
    /// </summary>
    private static long? SecondsToShow(EventSetting ev)
    {
        if (GameState.FindEventState(ev.Key) is null)
            return null;
        if (ev.TimeRemaining > 0)
            return ev.TimeRemaining;
        // Counts to the start timestamp: a start at 1000 seen at 400 gives 600 seconds.
        return EventManager.NextAvailableEvent is null ? null : ev.StartTimestamp - TimeManager.Time;
    }

    private void ShowCurrency(EventSetting ev)
    {
        var currency = Preview.Skin?.CurrencySkin ?? ev.CurrencySkin;
        Rewards.ShowCoin(currency);
        CoinIcon.Sprite = currency.Coin;
        DescriptionLabel.Text = Language.WithCurrency(
            Language.Lookup("cash-rewards-top-description", "Earn as many {currency} as you can before time runs out to earn these rewards!"),
            currency.CoinPlural);
    }

    private void ShowTime()
    {
        var seconds = EventSetting is { } ev ? SecondsToShow(ev) : null;
        TimerRoot.SetActive(seconds is not null);
        TimerLabel.Show(seconds, static seconds => seconds is { } left
            ? $"{Language.Lookup("event-time-left", "Time left:")}  <color=green>{TimeSpan.FromSeconds(left).ToDigitalString()}"
            : "");
    }
}
