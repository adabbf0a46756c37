namespace Lumora.World;

/// <summary>Turns its object to face along the world's forward axis whenever it is enabled.</summary>
internal sealed class ObjectAligner : Component
{
    protected override void OnEnable() => Transform.Rotation = Quaternion.Identity;
}
