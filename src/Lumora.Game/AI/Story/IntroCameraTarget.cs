namespace Lumora.AI;

/// <summary>A fixed point for the camera to rest on in a story scene.</summary>
internal sealed class IntroCameraTarget : Component, ICameraTarget
{
    [Serialized] internal float _distance = 20f;

    public float Distance => _distance;

    public Vector3 Position => Transform.Position;
}
