using Newtonsoft.Json.Linq;

namespace Lumora.Offers;

/// <summary>
/// The game's offers: fetched from the offers server, made into <see cref="RemoteOffer"/>s, with the snapshot of the game
/// kept on the game server instead, where the offers server reads it.
/// </summary>
internal sealed class GameOffersProvider(IOffersProvider? downloader, IOffersProvider uploader) : IOffersProvider
{
    public string Id => "GameOffersProvider";

    /// <summary>Whether there is anywhere to fetch offers from. Without it the service is switched off.</summary>
    public bool CanFetch => downloader is not null;

    public IOffer? CreateOffer(JObject rawData) => downloader?.CreateOffer(rawData) ?? RemoteOffer.Create(rawData);

    public Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation) =>
        (downloader ?? throw new InvalidOperationException("There is no offers server.")).FetchOffersAsync(cancellation);

    /// <summary>Without a game server there is nowhere to keep the snapshot, which is no failure.</summary>
    public Task SendGameDataAsync(object data, CancellationToken cancellation) =>
        NakamaService.Instance.IsReady ? uploader.SendGameDataAsync(data, cancellation) : Task.CompletedTask;

    public Task DeleteGameDataAsync(CancellationToken cancellation)
    {
        var upload = NakamaService.Instance.IsReady ? uploader.DeleteGameDataAsync(cancellation) : Task.CompletedTask;
        var download = downloader?.DeleteGameDataAsync(cancellation) ?? Task.CompletedTask;
        return Task.WhenAll(upload, download);
    }
}
