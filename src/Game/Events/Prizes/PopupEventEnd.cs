/*
 * Waits for a quiet moment, then shows and fills the summary of an ended event. ShowForEvent
 * stores the record and starts ShowWhenQuiet; the claim button calls ClaimRewards, which collects
 * through EventManager and hides the popup. Currency pictures are set from the event's setting at
 * first and again when the preview answers with a skin.
 */
namespace Harborline.Game.Events.Prizes;

/// <summary>Shows what the player earned in an event that has ended, for them to claim.</summary>
public sealed class PopupEventEnd : BasePopup<PopupEventEnd>
{
    public required UILabel TitleLabel { get; init; }
    public required UILabel DescriptionLabel { get; init; }
    public required Image SceneBanner { get; init; }
    public required Node ConvertedPearlsRoot { get; init; }
    public required Image ConvertedPearlsIcon { get; init; }
    public required UILabel ConvertedPearlsCount { get; init; }
    public required RewardCarousel Rewards { get; init; }
    public required EventSkinPreview Preview { get; init; }

    public EventState? EventState { get; private set; }

    /// <summary>Opens as soon as no other popup is in the way.</summary>
    public void ShowForEvent(EventState evState)
    {
        EventState = evState;
        // Drops a wait left from an earlier call, which would otherwise open the popup for the
        // earlier event as well.
        StopAllRoutines();
        StartRoutine(ShowWhenQuiet(evState));
    }

    public void ClaimRewards()
    {
        if (EventState is { } ended)
            EventManager.CollectRewardsForEvent(ended);
        Hide();
    }

    private IEnumerator<Wait> ShowWhenQuiet(EventState ended)
    {
        yield return Wait.Until(static () => PopupController.IsQuiet);
        Show();
        // Without a setting the name is null, and Replace then just removes the placeholder: the
        // default title becomes " Ended".
        var name = ended.EventSetting?.Name;
        TitleLabel.Text = Language.Lookup("event-over-title", "{0} Ended").Replace("{0}", name);
        DescriptionLabel.Text = Language
            .Lookup("event-over-description", "The {0} event has come to an end.  Tap below to claim your rewards!").Replace("{0}", name);
        Rewards.Node.SetActive(ended.HasEarnedPrizes);
        Rewards.List.Refresh();
        Rewards.Arrows.ScrollWindow.Offset = 0;

        var pearls = ended.GetConvertedPearlCount;
        ConvertedPearlsRoot.SetActive(pearls > 0);
        ConvertedPearlsCount.Text = Language.LookupCount("event-converted-count", pearls, "Converted x{count}", "Converted x{count}");
        if (ended.EventSetting is not { } setting)
            yield break;

        // Has to follow the list's refresh, because ShowCoin paints only the cards on display.
        ShowCurrency(setting.CurrencySkin);
        Preview.Request(setting, skin =>
        {
            // A null skin leaves the present banner in place, and the currency falls back to the
            // setting's own.
            SceneBanner.Sprite = skin?.SceneBanner ?? SceneBanner.Sprite;
            ShowCurrency(skin?.CurrencySkin ?? setting.CurrencySkin);
        });
    }

    private void ShowCurrency(CurrencySkin currency)
    {
        ConvertedPearlsIcon.Sprite = currency.Pearl;
        Rewards.ShowCoin(currency);
    }
}
