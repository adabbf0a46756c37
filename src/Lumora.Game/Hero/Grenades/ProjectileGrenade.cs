/*
 * After the base grenade's own frame work, turns one mesh along the body's velocity and spins
 * another, scaled by frame time.
 */
namespace Lumora.Hero;

/// <summary>A flying grenade that points along its arc and spins.</summary>
internal sealed class ProjectileGrenade : Grenade
{
    private const float SpinSpeed = 360f;

    [Serialized] internal Transform? _bulletMesh;
    [Serialized] internal Transform? _bulletRotationMesh;

    protected override void OnFrame()
    {
        base.OnFrame();
        // At zero velocity the mesh keeps its last facing.
        if (_rigidbody is { Velocity: var velocity } && velocity.Normalized != Vector3.Zero)
            _bulletMesh?.Forward = velocity;
        _bulletRotationMesh?.Rotate(Vector3.Forward * (SpinSpeed * Time.Delta));
    }
}
