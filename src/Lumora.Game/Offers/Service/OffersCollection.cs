/*
 * Holds offers in two dictionaries, by id and by publication id, beside a list that gives the
 * order of enumeration. Add and Remove change all three together, and every lookup goes to one
 * dictionary. OffersService reads it through the read-only interface and builds a new one for each
 * sync.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace DadidTools;

/// <summary>
/// Offers under two keys at once. An offer is added under both or under neither, so that a list that repeats a key
/// cannot leave an offer that only one of the maps knows.
/// </summary>
internal sealed class OffersCollection(int capacity = 0) : IReadOnlyOffersCollection
{
    // The order of addition is the order of enumeration, which a dictionary keeps only while nothing is removed.
    private readonly List<IOffer> _order = new(capacity);
    /// <summary>
    /// Keys are compared ordinally, so ids that differ only in case are two offers.
    /// </summary>
    private readonly Dictionary<string, IOffer> _byId = new(capacity, StringComparer.Ordinal);
    private readonly Dictionary<string, IOffer> _byPublicationId = new(capacity, StringComparer.Ordinal);

    public int Count => _byId.Count;

    /// <summary>
    /// All checks come before the first write, so a refused offer leaves the three structures as
    /// they were. With "a"/"p1" held, "b"/"p1" throws on the publication id and "b" is not added
    /// either.
    /// </summary>
    public void Add(IOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (string.IsNullOrEmpty(offer.Id))
            throw new ArgumentException("The offer has no id.", nameof(offer));
        if (string.IsNullOrEmpty(offer.PublicationId))
            throw new ArgumentException($"The offer '{offer.Id}' has no publication id.", nameof(offer));
        if (_byId.ContainsKey(offer.Id))
            throw new ArgumentException($"An offer with the id '{offer.Id}' is already held.", nameof(offer));
        if (_byPublicationId.ContainsKey(offer.PublicationId))
            throw new ArgumentException(
                $"An offer with the publication id '{offer.PublicationId}' is already held.", nameof(offer));

        _byId.Add(offer.Id, offer);
        _byPublicationId.Add(offer.PublicationId, offer);
        _order.Add(offer);
    }

    public bool Remove(IOffer offer)
    {
        var removed = offer.Id is { } id && _byId.Remove(id);
        // The |= evaluates its right side even when the id was found, so both maps lose their key;
        // a short-circuiting || would leave the second one behind.
        removed |= offer.PublicationId is { } publication && _byPublicationId.Remove(publication);
        _order.Remove(offer);
        return removed;
    }

    /// <summary>
    /// Looks the held instance up first, so that the keys and the list entry removed belong to the
    /// same object.
    /// </summary>
    public bool RemoveById(string id) => FindById(id) is { } offer && Remove(offer);

    public bool RemoveByPublicationId(string id) => FindByPublicationId(id) is { } offer && Remove(offer);

    /// <summary>
    /// Compares references: another object with the same id is not contained.
    /// </summary>
    public bool Contains(IOffer offer) => offer.Id is { } id && _byId.TryGetValue(id, out var held) && held == offer;

    public void Clear()
    {
        _byId.Clear();
        _byPublicationId.Clear();
        _order.Clear();
    }

    public bool ContainsId(string id) => _byId.ContainsKey(id);

    public bool ContainsPublicationId(string id) => _byPublicationId.ContainsKey(id);

    /// <summary>
    /// Throws KeyNotFoundException when the id is not held; FindById is the form that answers null.
    /// </summary>
    public IOffer GetById(string id) => _byId[id];

    public IOffer GetByPublicationId(string id) => _byPublicationId[id];

    public IOffer? FindById(string id) => _byId.GetValueOrDefault(id);

    public IOffer? FindByPublicationId(string id) => _byPublicationId.GetValueOrDefault(id);

    public bool TryGetById(string id, [NotNullWhen(true)] out IOffer? offer) => _byId.TryGetValue(id, out offer);

    public bool TryGetByPublicationId(string id, [NotNullWhen(true)] out IOffer? offer) =>
        _byPublicationId.TryGetValue(id, out offer);

    /// <summary>
    /// Adding an offer during an enumeration makes the enumerator throw, so copy the list before
    /// changing it in a loop.
    /// </summary>
    public IEnumerator<IOffer> GetEnumerator() => _order.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
