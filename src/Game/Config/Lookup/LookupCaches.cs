using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.Config.Lookup;

/// <summary>
/// What every remembered answer about the configuration hangs on. A cache joins the current generation when it is made and checks it
/// on every use, so <see cref="ForgetAll"/> empties all of them at once: whoever adds a cache cannot forget to clear it, because
/// there is nothing to add it to.
/// </summary>
public static class LookupCaches
{
    /// <summary>Counts the times that every cache was emptied.</summary>
    public static int Generation { get; private set; }

    /// <summary>The configuration, the place or the language has changed: nothing remembered from before may be answered again.</summary>
    public static void ForgetAll() => Generation++;
}

/// <summary>Answers by key, remembered until the configuration, the place or the language changes. A stored miss counts as an answer.</summary>
public sealed class LookupCache<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> entries = [];
    private int generation = LookupCaches.Generation;

    private Dictionary<TKey, TValue> Entries
    {
        get
        {
            if (generation != LookupCaches.Generation)
            {
                entries.Clear();
                generation = LookupCaches.Generation;
            }

            return entries;
        }
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Entries.TryGetValue(key, out value);

    /// <summary>Remembers <paramref name="value"/> and hands it back.</summary>
    public TValue Keep(TKey key, TValue value) => Entries[key] = value;
}

/// <summary>One answer remembered like those of <see cref="LookupCache{TKey,TValue}"/>. An absent answer is worked out again on the next use.</summary>
public sealed class LookupValue<T>
    where T : class?
{
    private T? value;
    private int generation;

    public T Get<TState>(TState state, Func<TState, T> make)
    {
        if (value is not { } known || generation != LookupCaches.Generation)
        {
            known = make(state);
            (value, generation) = (known, LookupCaches.Generation);
        }

        return known;
    }

    /// <summary>Lets this answer alone be worked out again, for one that also depends on something besides the configuration.</summary>
    public void Forget() => value = null;
}
