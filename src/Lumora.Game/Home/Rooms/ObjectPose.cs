using Newtonsoft.Json;

namespace Lumora.Home;

/// <summary>Where a piece of furniture stands, as the saved game keeps it.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class ObjectPose
{
    public ObjectPose()
    {
    }

    public ObjectPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    [JsonProperty("p")] public Vector3 Position { get; set; }
    [JsonProperty("r")] public Quaternion Rotation { get; set; } = Quaternion.Identity;

    // Keys of older documents: read, never written.
    [JsonProperty("_position")] private Vector3 _positionAlias { set => Position = value; }
    [JsonProperty("_rotation")] private Quaternion _rotationAlias { set => Rotation = value; }
}
