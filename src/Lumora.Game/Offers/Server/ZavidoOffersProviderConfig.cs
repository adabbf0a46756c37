using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>How the offers-server client reaches the server and makes offers of what it answers.</summary>
internal sealed class ZavidoOffersProviderConfig
{
    /// <summary>Every request's address starts with it. Empty means there is no server.</summary>
    public string Endpoint { get; set; } = "";
    public HashSet<int> Versions { get; } = [];
    public List<IZavidoOffersProviderCredential> Credentials { get; } = [];
    public Func<JObject, IOffer?>? OffersFactory { get; set; }
    public Func<string, string?>? IapProductIdResolver { get; set; }
    public Func<ZavidoOffersProvider, IOffer, bool>? OffersFilter { get; set; }
    public string? TestGroup { get; set; }
    public bool LogOffersJson { get; set; }

    /// <summary>How long one attempt of a request may take; a server that stalls costs two of them.</summary>
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public ZavidoOffersProviderConfig AddVersions(IEnumerable<int>? versions)
    {
        foreach (var version in versions ?? [])
            Versions.Add(version);
        return this;
    }
}
