namespace Harborline.Game.Config.Lookup;

/// <summary>
/// Searches of a configuration table, in which an absent table is one without a match. What is searched for travels as
/// an argument, so that the condition can be a static lambda and a search made every frame allocates nothing.
/// </summary>
public static class TableSearch
{
    public static TRow? FirstRow<TRow, TKey>(this IReadOnlyList<TRow>? table, TKey key, Func<TRow, TKey, bool> matches)
        where TRow : class
    {
        for (var i = 0; i < table?.Count; i++)
        {
            if (matches(table[i], key))
                return table[i];
        }

        return null;
    }

    public static List<TRow> Rows<TRow, TKey>(this IReadOnlyList<TRow>? table, TKey key, Func<TRow, TKey, bool> matches)
    {
        List<TRow> rows = [];
        for (var i = 0; i < table?.Count; i++)
        {
            if (matches(table[i], key))
                rows.Add(table[i]);
        }

        return rows;
    }

    /// <summary>The first row whose id is exactly <paramref name="id"/>. An absent id matches nothing.</summary>
    public static TRow? RowById<TRow>(this IReadOnlyList<TRow>? table, string? id, Func<TRow, string?> idOf)
        where TRow : class =>
        id is null ? null : table.FirstRow((id, idOf), static (row, key) => key.idOf(row) == key.id);

    /// <summary>Every row whose id is exactly <paramref name="id"/>. An absent id matches nothing.</summary>
    public static List<TRow> RowsById<TRow>(this IReadOnlyList<TRow>? table, string? id, Func<TRow, string?> idOf) =>
        id is null ? [] : table.Rows((id, idOf), static (row, key) => key.idOf(row) == key.id);
}
