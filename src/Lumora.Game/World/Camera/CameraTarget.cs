namespace Lumora.World;

/// <summary>Lets the camera follow any object.</summary>
internal sealed class CameraTarget : Component, ICameraTarget
{
    [Serialized] internal float _distance = 24f;

    public float Distance => _distance;
    public Vector3 Position => Transform.Position;
}
