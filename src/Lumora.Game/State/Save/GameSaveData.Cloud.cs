using Newtonsoft.Json;

namespace Lumora.State;

// What the cloud saves keep in the document.
internal sealed partial class GameSaveData
{
    [JsonProperty] private string? _cloudSaveInstanceId;

    [JsonProperty("_isCloudSaveActivated")] public bool IsCloudSaveActivated { get; set; }
    [JsonProperty] public DateTime CloudSaveTime { get; set; } = SavedTime.Never;
    [JsonProperty] public bool IsCloudSaveFirstSyncRequired { get; set; } = true;
    [JsonProperty] public bool IsCloudSaveChangedManually { get; set; }

    /// <summary>Names this line of saves. Made on first use, it travels with the document to other devices.</summary>
    public string CloudSaveInstanceId =>
        string.IsNullOrEmpty(_cloudSaveInstanceId) ? _cloudSaveInstanceId = Guid.NewGuid().ToString() : _cloudSaveInstanceId;
}
