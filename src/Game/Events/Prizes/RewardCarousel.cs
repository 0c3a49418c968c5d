namespace Harborline.Game.Events.Prizes;

/// <summary>The row of an event's reward cards, which scrolls sideways by drag or by its two arrows.</summary>
public sealed class RewardCarousel : Component
{
    private const string ScrollTweenId = "PopupEventBeginArrowTap";
    private const float ArrowStep = 0.1f;
    private const float ArrowSeconds = 0.3f;
    private const float LeftArrowFrom = 0.05f;
    private const float RightArrowUntil = 0.85f;

    /// <summary>So many cards are in view without scrolling.</summary>
    private const int CardsAtStart = 3;

    public required EventRewardList List { get; init; }
    public required ScrollView ScrollWindow { get; init; }
    public required Node LeftArrow { get; init; }
    public required Node RightArrow { get; init; }

    /// <summary>Names the currency in which the cards' goals are counted.</summary>
    public void ShowCoin(CurrencySkin currency)
    {
        foreach (var card in List.CurrentDisplayItems)
            card.GoalAmount.Icon.Sprite = currency.Coin;
    }

    public void LeftArrowTapped() => ScrollTo(ScrollWindow.NormalizedPosition - ArrowStep, ArrowSeconds);

    public void RightArrowTapped() => ScrollTo(ScrollWindow.NormalizedPosition + ArrowStep, ArrowSeconds);

    public void ScrollTo(EventRewardSetting reward, float seconds)
    {
        var cards = List.CurrentDisplayItems;
        if (Array.FindIndex(cards, card => card.RewardSetting?.Key == reward.Key) is >= 0 and var index)
            ScrollTo(index < CardsAtStart ? 0 : (float)index / cards.Length, seconds);
    }

    /// <param name="position">From 0 at the first card to 1 at the last.</param>
    public void ScrollTo(float position, float seconds)
    {
        Tween.Kill(ScrollTweenId);
        Tween.Value(ScrollWindow.NormalizedPosition, Blend.Clamp01(position), seconds, value => ScrollWindow.NormalizedPosition = value)
            .Eased(Ease.InOutCubic).Named(ScrollTweenId).For(this);
    }

    protected override void OnUpdate()
    {
        var position = ScrollWindow.NormalizedPosition;
        LeftArrow.SetActive(position > LeftArrowFrom);
        RightArrow.SetActive(position < RightArrowUntil && ScrollWindow.MaxOffset > 0);
    }
}
