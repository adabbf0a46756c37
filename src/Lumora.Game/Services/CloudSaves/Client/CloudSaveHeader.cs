using Nakama;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>A header whose metadata is left as JSON.</summary>
internal sealed class CloudSaveHeader : CloudSaveHeaderBase
{
    public JToken? Metadata { get; set; }

    public static CloudSaveHeader Create(IApiStorageObject stored) => Read<CloudSaveHeader>(stored);
}

/// <summary>A header whose metadata is read as the game's own type.</summary>
internal sealed class CloudSaveHeader<T> : CloudSaveHeaderBase, ICloudSaveHeader<T>
{
    public T? Metadata { get; set; }

    public static CloudSaveHeader<T> Create(IApiStorageObject stored) => Read<CloudSaveHeader<T>>(stored);
}
