namespace Lumora.AI;

/// <summary>A beam that shows while it hurts.</summary>
internal sealed class LazerDamageZoneSource : HitDamageZoneSource
{
    [Serialized] internal required SceneObject _mesh;

    public override void Activate(bool value)
    {
        base.Activate(value);
        _mesh.SetActive(value);
    }
}
