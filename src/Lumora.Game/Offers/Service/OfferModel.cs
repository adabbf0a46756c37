using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>An offer as the document keeps it: its raw data, from which it is made again, and the hash it had.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed record OfferModel
{
    public OfferModel()
    {
    }

    public OfferModel(IOffer offer) => (Hash, RawData) = (offer.Hash, offer.RawData);

    [JsonProperty("Hash")] public string? Hash { get; init; }

    [JsonProperty("RawData")] public JObject? RawData { get; init; }
}
