namespace Harborline.Game.Core.Extensions;

/// <summary>Random picks and shuffling. A pick from nothing is the default value.</summary>
public static class BrevantoListExtensions
{
    public static T? Random<T>(this IReadOnlyList<T>? elements) => elements?.Count switch
    {
        null or 0 => default,
        // Labels are picked from lists of one on every frame; that must not use up the numbers that decide the loot.
        1 => elements[0],
        _ => elements[Rng.Range(0, elements.Count)],
    };

    public static T? Random<T>(this IEnumerable<T>? elements) => elements.WeightedRandom(static _ => 1);

    /// <summary>Each element has the chance of its share of the weights. When all of them are zero, the last is picked.</summary>
    public static T? WeightedRandom<T>(this IEnumerable<T>? elements, Func<T, double> weightFunc)
    {
        var total = 0f;
        T? pick = default;
        foreach (var element in elements ?? [])
        {
            var newTotal = total + (float)weightFunc(element);
            if (total <= Rng.Range(0f, newTotal))
                pick = element;
            total = newTotal;
        }

        return pick;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }
}
