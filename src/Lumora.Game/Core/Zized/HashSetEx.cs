namespace Zized;

/// <summary>A hash set that its owner hands out as an <see cref="IReadOnlySet{T}"/>.</summary>
internal sealed class HashSetEx<T> : HashSet<T>
{
    public HashSetEx()
    {
    }

    public HashSetEx(IEnumerable<T> collection) : base(collection)
    {
    }

    public HashSetEx(IEqualityComparer<T>? comparer) : base(comparer)
    {
    }

    public HashSetEx(IEnumerable<T> collection, IEqualityComparer<T>? comparer) : base(collection, comparer)
    {
    }
}
