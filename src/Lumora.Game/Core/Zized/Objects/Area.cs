namespace Zized;

/// <summary>A box to draw random points from. It ignores rotation and scale, and stays where it was created.</summary>
internal sealed class Area : Component
{
    [Serialized] internal Vector3 _center;
    [Serialized] internal Vector3 _size;

    private Bounds _local;
    private Bounds _global;

    public Vector3 GetLocalPosition() => Random.Vector3(_local.Min, _local.Max);

    public Vector3 GetGlobalPosition() => Random.Vector3(_global.Min, _global.Max);

    public void CalculateCache() =>
        (_local, _global) = (new Bounds(_center, _size), new Bounds(Transform.Position + _center, _size));

    protected override void OnCreate() => CalculateCache();
}
