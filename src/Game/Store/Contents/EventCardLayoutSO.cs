namespace Harborline.Game.Store.Contents;

/// <summary>Where one card of a fan lies.</summary>
public readonly record struct CardOfferLayout(Vector2 CardPosition, float CardRotation, float CardScale);

/// <summary>The fans in which an offer's rewards are spread, for a space of about 360 by 190 units.</summary>
public sealed class EventCardLayoutSO
{
    public static EventCardLayoutSO Reference { get; } = new();

    public CardOfferLayout[] Layout1 { get; } = Fan(1, step: 0, scale: 1.15f);

    public CardOfferLayout[] Layout2 { get; } = Fan(2, step: 128, scale: 1.08f);

    public CardOfferLayout[] Layout3 { get; } = Fan(3, step: 112, scale: 1);

    public CardOfferLayout[] Layout4 { get; } = Fan(4, step: 85, scale: 0.8f);

    public CardOfferLayout[] Layout5 { get; } = Fan(5, step: 68, scale: 0.68f);

    public CardOfferLayout[] GetLayout(int numCards) => numCards switch
    {
        2 => Layout2,
        3 => Layout3,
        4 => Layout4,
        5 => Layout5,
        _ => Layout1,
    };

    /// <summary>Adds a card for each reward to the root. Rewards that the widest fan has no room for are not shown.</summary>
    public List<CardRewardLayoutObject> Spread(IReadOnlyList<OfferRewardSetting> rewards, Node root)
    {
        List<CardRewardLayoutObject> cards = [];
        foreach (var (reward, (position, rotation, scale)) in rewards.Zip(GetLayout(Math.Min(rewards.Count, Layout5.Length))))
        {
            root.Add(RewardCardLayout.Build().At(position.X, position.Y).Rotated(rotation).Scaled(scale).As(out var card));
            card.SetCardData(reward);
            cards.Add(card);
        }

        return cards;
    }

    private static CardOfferLayout[] Fan(int count, float step, float scale)
    {
        const float DegreesPerUnit = 0.06f;
        const float Droop = 0.0006f;
        return
        [
            .. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * step)
                .Select(x => new CardOfferLayout(new Vector2(x, 2 - Droop * x * x), -DegreesPerUnit * x, scale)),
        ];
    }
}
