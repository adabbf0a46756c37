using System.Buffers;
using System.Collections;
using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>
/// Coloured triangles that never change: every method returns a new shape. <see cref="Shapes"/> makes the simple ones, and
/// <c>[a, b, c]</c> or <c>a + b</c> joins them.
/// </summary>
[CollectionBuilder(typeof(Shapes), nameof(Shapes.Group))]
internal sealed partial class Shape(IReadOnlyList<Facet> facets, IReadOnlyList<ShapePart>? parts = null) : IEnumerable<Shape>
{
    public static Shape Empty { get; } = new([]);

    /// <summary>The triangles that belong to no part.</summary>
    public IReadOnlyList<Facet> Facets => facets;

    public IReadOnlyList<ShapePart> Parts { get; } = parts ?? [];

    public IEnumerable<Facet> AllFacets => facets.Concat(Parts.SelectMany(part => part.Shape.AllFacets));

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var facet in AllFacets)
            {
                min = Vector3.Min(Vector3.Min(min, facet.A), Vector3.Min(facet.B, facet.C));
                max = Vector3.Max(Vector3.Max(max, facet.A), Vector3.Max(facet.B, facet.C));
            }

            return min.X <= max.X ? Bounds.FromMinMax(min, max) : default;
        }
    }

    /// <summary>
    /// Seen from above, on x and z, what reaches down below <paramref name="height"/>: what a walker of that height bumps
    /// into, leaving out a roof or a canopy that he passes under.
    /// </summary>
    public Rect FootprintBelow(float height)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var facet in AllFacets)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[facet.A, facet.B, facet.C])
            {
                if (corner.Y < height)
                    (min, max) = (Vector2.Min(min, corner.XZ), Vector2.Max(max, corner.XZ));
            }
        }

        return min.X <= max.X ? Rect.FromMinMax(min, max) : default;
    }

    public static Shape operator +(Shape a, Shape b) => [a, b];

    /// <summary>Makes this a named child object that turns and scales about <paramref name="pivot"/>. Parts may nest.</summary>
    public Shape Part(string name, Vector3 pivot = default) => new([], [new ShapePart(name, pivot, this)]);

    public Shape Part(string name, float x, float y, float z) => Part(name, new Vector3(x, y, z));

    /// <summary>The same triangles with no parts.</summary>
    public Shape Merged()
    {
        if (Parts.Count == 0)
            return this;

        var merged = new Facet[CountAll()];
        CopyAllTo(merged, 0);
        return new Shape(merged);
    }

    /// <summary>Keeps only some triangles, to drop the ones that nobody can see.</summary>
    public Shape Where(Func<Facet, bool> keep) => new(
        Kept(facets, keep),
        Parts.Count == 0 ? null : [.. Parts.Select(part => part with { Shape = part.Shape.Where(keep) })]);

    // Collection expressions learn their element type from this.
    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    // Models are made of many of these steps, so each fills an array of the right size at once.
    private Shape Map(Func<Facet, Facet> change, Func<Vector3, Vector3>? movePivot = null)
    {
        var changed = new Facet[facets.Count];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(facets[i]);

        return new Shape(changed, Parts.Count == 0 ? null : [.. Parts.Select(part => new ShapePart(
            part.Name, movePivot?.Invoke(part.Pivot) ?? part.Pivot, part.Shape.Map(change, movePivot)))]);
    }

    // A ground's shape holds some hundred thousand triangles, and a level makes it anew on each visit: these fill arrays of the
    // right size at once, where a growing list would make and drop several ever larger ones.
    private int CountAll()
    {
        var count = facets.Count;
        foreach (var part in Parts)
            count += part.Shape.CountAll();
        return count;
    }

    /// <summary>In the order of <see cref="AllFacets"/>; returns where the next goes.</summary>
    private int CopyAllTo(Facet[] target, int at)
    {
        for (var i = 0; i < facets.Count; i++)
            target[at++] = facets[i];
        foreach (var part in Parts)
            at = part.Shape.CopyAllTo(target, at);
        return at;
    }

    private static Facet[] Kept(IReadOnlyList<Facet> facets, Func<Facet, bool> keep)
    {
        var count = facets.Count;
        var rented = count > 512 ? ArrayPool<bool>.Shared.Rent(count) : null;
        var kept = rented is null ? stackalloc bool[count] : rented.AsSpan(0, count);
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            kept[i] = keep(facets[i]);
            if (kept[i])
                keptCount++;
        }

        var result = new Facet[keptCount];
        for (int i = 0, at = 0; at < keptCount; i++)
        {
            if (kept[i])
                result[at++] = facets[i];
        }

        if (rented is not null)
            ArrayPool<bool>.Shared.Return(rented);
        return result;
    }

    /// <summary>Chance that depends only on a place, so that corners which coincide stay together.</summary>
    private static SeededRandom ChanceAt(Vector3 place, int seed) => new(
        MathX.RoundToInt(place.X * 211f) * 73856093L ^ MathX.RoundToInt(place.Y * 211f) * 19349663L
        ^ MathX.RoundToInt(place.Z * 211f) * 83492791L ^ seed * 2654435761L);
}
