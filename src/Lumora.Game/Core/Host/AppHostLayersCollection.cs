/*
 * Keeps each layer once, sorted by number, and walks the set backwards, so layers 0, 1000 and 10
 * come out as 1000, 10, 0.
 */
using System.Collections;

namespace Zuzori;

/// <summary>The layers in use, highest first.</summary>
internal sealed class AppHostLayersCollection : IEnumerable<AppHostLayer>
{
    private readonly SortedSet<AppHostLayer> _layers = [];

    public void Add(AppHostLayer layer) => _layers.Add(layer);

    public IEnumerator<AppHostLayer> GetEnumerator() => _layers.Reverse().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
