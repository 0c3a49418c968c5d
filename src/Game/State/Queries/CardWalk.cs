namespace Harborline.Game.State.Queries;

/// <summary>
/// The player's cards for a list of settings, in the list's order; a setting without a card is passed over.
/// Badges and goals count cards every frame, so only <see cref="Where"/> allocates.
/// </summary>
public readonly struct CardWalk<TSetting, TCard>(IReadOnlyList<TSetting> settings, Func<TSetting, TCard?> cardOf) where TCard : class
{
    public int Count(Func<TCard, bool> matches) => Sum(matches, static (card, matches) => matches(card) ? 1 : 0);

    public int Sum<TArgument>(TArgument argument, Func<TCard, TArgument, int> measure)
    {
        var sum = 0;
        for (var i = 0; i < settings.Count; i++)
        {
            if (cardOf(settings[i]) is { } card)
                sum += measure(card, argument);
        }

        return sum;
    }

    public TCard? First(Func<TCard, bool> matches)
    {
        for (var i = 0; i < settings.Count; i++)
        {
            if (cardOf(settings[i]) is { } card && matches(card))
                return card;
        }

        return null;
    }

    public List<TCard> Where(Func<TCard, bool> matches) => [.. settings.Select(cardOf).OfType<TCard>().Where(matches)];
}
