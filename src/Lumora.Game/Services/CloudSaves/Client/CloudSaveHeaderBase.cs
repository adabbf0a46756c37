/*
 * Holds the header fields kept as JSON and reads them from a storage object's value through Read,
 * which takes the creation time from the object itself.
 */
using Nakama;
using Newtonsoft.Json;

namespace DadidTools;

/// <summary>The stored form of a header, but for its metadata.</summary>
internal abstract class CloudSaveHeaderBase : ICloudSaveHeader
{
    public string Id { get; set; } = "";
    [JsonIgnore] public DateTime CreateTime { get; set; }
    public int BlocksCount { get; set; }
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public string? Compression { get; set; }

    protected static THeader Read<THeader>(IApiStorageObject stored) where THeader : CloudSaveHeaderBase
    {
        // A stored JSON null deserializes to null and is refused here.
        var header = DocumentJson.Deserialize<THeader>(stored.Value) ?? throw new FormatException("The header is empty.");
        header.CreateTime = CloudSaveServiceUtils.GetCreateTime(stored);
        return header;
    }
}
