/*
 * Turns the game data into JSON and writes it through NakamaService to the object that the
 * constructor's collection and key name; deleting removes the same object. Both need a service
 * that is running and has its account loaded, and fail with InvalidOperationException otherwise.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>Keeps the offers service's snapshot of the game in one storage object of the game server. It only uploads.</summary>
internal sealed class NakamaOffersProvider : IOffersProvider
{
    public NakamaOffersProvider(string collectionId, string objectKey)
    {
        CollectionId = string.IsNullOrWhiteSpace(collectionId) ? throw new ArgumentNullException(nameof(collectionId)) : collectionId;
        ObjectKey = string.IsNullOrWhiteSpace(objectKey) ? throw new ArgumentNullException(nameof(objectKey)) : objectKey;
    }

    public string Id => "NakamaOffersProvider";

    public string CollectionId { get; }

    public string ObjectKey { get; }

    public IOffer CreateOffer(JObject rawData) => throw new NotImplementedException();

    public Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation) => throw new NotImplementedException();

    public async Task SendGameDataAsync(object data, CancellationToken cancellation)
    {
        // Enums are written by name. As a string, the result picks the overload that sends it
        // unchanged, not the one that would serialize it again.
        var json = JsonConvert.SerializeObject(data, new StringEnumConverter());
        await NakamaService.Instance.WriteStorageObjectAsync(CollectionId, ObjectKey, json, cancellation);
    }

    public Task DeleteGameDataAsync(CancellationToken cancellation) =>
        NakamaService.Instance.DeleteStorageObjectAsync(CollectionId, ObjectKey, cancellation);
}
