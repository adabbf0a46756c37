/*
 * Holds the data of one download attempt and sends it twice, as a start and as an end event.
 * Create one instance per attempt, just as it begins, because the duration counts from
 * construction. Only the marked properties are serialized, and they are read anew at each send.
 */
using Newtonsoft.Json;

namespace Lumora.World;

/// <summary>What analytics hears of one attempt at a download.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class ZavidoDownloadEventDataModel(string? target, long size)
{
    public const string DefaultEventName = "download_assets";

    private readonly float _timestamp = Time.Real;

    [JsonProperty("target")] public string? Target => target;
    [JsonProperty("download_size")] public long DownloadSize => size;
    [JsonProperty("error_reason", NullValueHandling = NullValueHandling.Ignore)] public string? ErrorReason { get; private set; }

    /// <summary>
    /// Read at each send, so the start and end events differ if the connection changes in between.
    /// </summary>
    [JsonProperty("connection_type")]
    public string ConnectionType => Device.Reachability switch
    {
        Reachability.None => "off",
        Reachability.Mobile => "mobile_network",
        Reachability.LocalNetwork => "wifi",
        _ => "undefined",
    };

    [JsonProperty("ram")] public int Ram => Device.MemoryMegabytes;
    [JsonProperty("duration", NullValueHandling = NullValueHandling.Ignore)] public float? Duration { get; private set; }

    public void ReportStart(string eventName) => Send(eventName + "_started");

    public void ReportEnd(string eventName, IAsyncOperation operation)
    {
        (Duration, ErrorReason) = (Time.Real - _timestamp, operation.Exception?.ToString());
        // Any status but Succeeded counts as failed.
        Send(eventName + (operation.Status == OperationStatus.Succeeded ? "_completed" : "_failed"));
    }

    private void Send(string eventName) => Zavido.TrackEvent(eventName, DocumentJson.Serialize(this));
}
