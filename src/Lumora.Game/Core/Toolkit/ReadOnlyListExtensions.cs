/*
 * Both searches run from the front and stop at the first match.
 */
namespace DadidTools;

/// <summary>The searches that read-only lists lack.</summary>
internal static class ReadOnlyListExtensions
{
    /// <summary>
    /// No match gives the type's default, which is null for a class and 0 for an int.
    /// </summary>
    public static T? Find<T>(this IReadOnlyList<T> list, Predicate<T> predicate) => list.FirstOrDefault(predicate.Invoke);

    public static int IndexOf<T>(this IReadOnlyList<T> list, T item, IEqualityComparer<T>? comparer = null)
    {
        comparer ??= EqualityComparer<T>.Default;
        for (var i = 0; i < list.Count; i++)
        {
            if (comparer.Equals(list[i], item))
                return i;
        }

        return -1;
    }
}
