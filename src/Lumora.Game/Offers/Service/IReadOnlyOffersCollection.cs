/*
 * Read access to held offers under either key: Get demands that the key is there, Find answers
 * null without it, and TryGet tells by its result.
 */
using System.Diagnostics.CodeAnalysis;

namespace DadidTools;

/// <summary>Offers by their id and by their publication id.</summary>
internal interface IReadOnlyOffersCollection : IReadOnlyCollection<IOffer>
{
    bool ContainsId(string id);

    bool ContainsPublicationId(string id);

    IOffer GetById(string id);

    IOffer GetByPublicationId(string id);

    IOffer? FindById(string id);

    IOffer? FindByPublicationId(string id);

    bool TryGetById(string id, [NotNullWhen(true)] out IOffer? offer);

    bool TryGetByPublicationId(string id, [NotNullWhen(true)] out IOffer? offer);
}
