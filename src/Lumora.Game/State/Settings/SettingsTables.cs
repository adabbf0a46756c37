namespace Lumora.State;

/// <summary>The lookups that the settings' tables share.</summary>
internal static class SettingsTables
{
    /// <summary>The first row with the key. Some lookups run every frame; unlike a predicate, this allocates nothing.</summary>
    internal static TRow? FindBy<TRow, TKey>(this List<TRow>? rows, TKey key, Func<TRow, TKey> keyOf)
    {
        for (var i = 0; i < rows?.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(rows[i]), key))
                return rows[i];
        }

        return default;
    }

    /// <summary>The row at the index, the nearest end for an index outside the table, the fallback for an empty one.</summary>
    internal static TRow AtClamped<TRow>(this IReadOnlyList<TRow> rows, int index, TRow fallback) =>
        rows.Count == 0 ? fallback : rows[Math.Clamp(index, 0, rows.Count - 1)];

    internal static TRow AtOr<TRow>(this IReadOnlyList<TRow> rows, int index, TRow fallback) =>
        index >= 0 && index < rows.Count ? rows[index] : fallback;

    /// <summary>The first row that reaches up to the level; past them all, the earliest of those that reach highest.</summary>
    internal static TRow? RowForLevel<TRow>(this List<TRow>? rows, int level, Func<TRow, int> maxLevelOf)
        where TRow : class =>
        rows?.Find(row => maxLevelOf(row) >= level) ?? rows?.MaxBy(maxLevelOf);

    /// <summary>The sum of the entries 0 to <paramref name="lastIndex"/>, the last entry repeating past the end.</summary>
    internal static int SumThrough(this IReadOnlyList<int> entries, int lastIndex)
    {
        if (entries.Count == 0 || lastIndex < 0)
            return 0;

        var sum = Math.Max(0, lastIndex + 1L - entries.Count) * entries[^1];
        for (var i = 0; i <= lastIndex && i < entries.Count; i++)
            sum += entries[i];
        return int.CreateSaturating(sum);
    }
}
