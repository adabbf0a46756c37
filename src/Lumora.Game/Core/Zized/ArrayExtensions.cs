namespace Zized;

/// <summary>Filling, searching and random picks for lists, arrays and sequences.</summary>
internal static class ArrayExtensions
{
    /// <summary>Appends the element unless the list holds an equal one.</summary>
    public static bool AddExclusive<T>(this IList<T> list, T element) => list.InsertExclusive(list.Count, element);

    public static void AddRangeExclusive<T>(this IList<T> list, IEnumerable<T> elements)
    {
        foreach (var element in elements)
            list.AddExclusive(element);
    }

    public static bool InsertExclusive<T>(this IList<T> list, int index, T element)
    {
        if (list.Contains(element))
            return false;

        list.Insert(index.Clamp(0, list.Count), element);
        return true;
    }

    /// <summary>Whether at least <paramref name="count"/> elements pass; false for a count of zero or less.</summary>
    public static bool Any<T>(this IEnumerable<T> source, Func<T, bool> predicate, int count)
    {
        var passing = source.Where(predicate);
        return count > 0 && passing.Skip(count - 1).Any();
    }

    public static T[] Clear<T>(this T[] array)
    {
        Array.Clear(array);
        return array;
    }

    public static Dictionary<TNewKey, TNewValue>? Convert<TKey, TValue, TNewKey, TNewValue>(
        this IReadOnlyDictionary<TKey, TValue> dictionary,
        Func<KeyValuePair<TKey, TValue>, KeyValuePair<TNewKey, TNewValue>>? converter)
        where TNewKey : notnull
    {
        if (converter is null)
            return null;

        var result = new Dictionary<TNewKey, TNewValue>(dictionary.Count);
        foreach (var (key, value) in dictionary.Select(converter))
            result.Add(key, value);
        return result;
    }

    public static T[] FillWith<T>(this T[] array, T value) => array.FillWith(_ => value);

    public static T[] FillWith<T>(this T[] array, Func<T> function) => array.FillWith(_ => function());

    public static T[] FillWith<T>(this T[] array, Func<int, T> function)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = function(i);
        return array;
    }

    public static T[,] FillWith<T>(this T[,] grid, T value) => grid.FillWith((_, _) => value);

    public static T[,] FillWith<T>(this T[,] grid, Func<T> function) => grid.FillWith((_, _) => function());

    /// <summary>The first index runs fastest.</summary>
    public static T[,] FillWith<T>(this T[,] grid, Func<int, int, T> function)
    {
        for (var j = 0; j < grid.GetLength(1); j++)
        {
            for (var i = 0; i < grid.GetLength(0); i++)
                grid[i, j] = function(i, j);
        }

        return grid;
    }

    public static List<T> InitWith<T>(this List<T> list, T value, int? count = null) => list.InitWith(_ => value, count);

    public static List<T> InitWith<T>(this List<T> list, Func<T> function, int? count = null) =>
        list.InitWith(_ => function(), count);

    /// <summary>Empties the list and refills it; without a count, up to its capacity.</summary>
    public static List<T> InitWith<T>(this List<T> list, Func<int, T> function, int? count = null)
    {
        list.Clear();
        count ??= list.Capacity;
        for (var i = 0; i < count; i++)
            list.Add(function(i));
        return list;
    }

    public static void ForEach<T>(this IEnumerable<T>? sequence, Action<T>? action)
    {
        if (sequence is null || action is null)
            return;

        foreach (var element in sequence)
            action(element);
    }

    /// <summary>Stops after the first element for which the function answers false.</summary>
    public static void ForEachCancellable<T>(this IEnumerable<T>? sequence, Func<T, bool>? function)
    {
        if (sequence is not null && function is not null)
            _ = sequence.All(function);
    }

    public static int GetIndexOf<T>(this IReadOnlyList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], element))
                return i;
        }

        return -1;
    }

    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(out _);

    public static T GetRandom<T>(this IReadOnlyList<T> list, out int index) => list[index = Rng.Range(0, list.Count)];

    /// <summary>Distinct picks in random order. With duplicates, whole copies of the sequence make up a larger count.</summary>
    public static List<T> GetRandom<T>(this IEnumerable<T> sequence, int count, bool getMaxWithDuplicates = false)
    {
        var pool = sequence.ToList();
        var result = new List<T>(count);
        for (; getMaxWithDuplicates && pool.Count > 0 && pool.Count < count; count -= pool.Count)
            result.AddRange(pool);

        for (; count > 0 && pool.Count > 0; count--)
        {
            result.Add(pool.GetRandom());
            pool.Remove(result[^1]);
        }

        return result;
    }

    public static T? RandomOrDefault<T>(this IEnumerable<T> sequence) =>
        (sequence as IReadOnlyList<T> ?? [.. sequence]) is { Count: > 0 } list ? list.GetRandom() : default;

    /// <summary>The sequence several times in a row, or null for fewer than once.</summary>
    public static IEnumerable<T>? SelfConcat<T>(this IEnumerable<T> sequence, int times) => times switch
    {
        < 1 => null,
        1 => sequence,
        _ => Enumerable.Repeat(sequence, times).SelectMany(copy => copy),
    };

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Range(0, n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    // Not an extension: as one it would make every call of the class library's TakeLast ambiguous.
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> collection, int count)
    {
        ArgumentNullException.ThrowIfNull(collection);
        return collection.TakeLast(count);
    }
}
