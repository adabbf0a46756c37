using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>Where the offers come from: it makes them from raw data, fetches them, and keeps what it is told of the game.</summary>
internal interface IOffersProvider
{
    string Id { get; }

    IOffer? CreateOffer(JObject rawData);

    Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation);

    Task SendGameDataAsync(object data, CancellationToken cancellation);

    /// <summary>Deletes what the server keeps for this player.</summary>
    Task DeleteGameDataAsync(CancellationToken cancellation);
}
