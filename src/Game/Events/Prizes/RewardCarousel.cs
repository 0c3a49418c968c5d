namespace Harborline.Game.Events.Prizes;

/// <summary>The row of an event's reward cards, which scrolls sideways by drag or by its two arrows.</summary>
public sealed class RewardCarousel : Component
{
    /// <summary>So many cards are in view without scrolling.</summary>
    private const int CardsAtStart = 3;

    public required EventRewardList List { get; init; }
    public required ScrollArrows Arrows { get; init; }

    /// <summary>Names the currency in which the cards' goals are counted.</summary>
    public void ShowCoin(CurrencySkin currency)
    {
        foreach (var card in List.CurrentDisplayItems)
            card.GoalAmount.Icon.Sprite = currency.Coin;
    }

    public void ScrollTo(EventRewardSetting reward, float seconds)
    {
        var cards = List.CurrentDisplayItems;
        if (Array.FindIndex(cards, card => card.RewardSetting?.Key == reward.Key) is >= 0 and var index)
            ScrollTo(index < CardsAtStart ? 0 : (float)index / cards.Length, seconds);
    }

    /// <param name="position">From 0 at the first card to 1 at the last.</param>
    public void ScrollTo(float position, float seconds) => Arrows.ScrollTo(position, seconds);
}
