/*
 * Initialize first reports the pickup as not ready and clears the mesh rotation, then starts the
 * routine that a subclass supplies, which has to report readiness itself. The two protected
 * routines are steps that such a routine can wait for.
 */
namespace Lumora.World;

/// <summary>The way a pickup arrives. It decides when the pickup is ready to be collected.</summary>
internal abstract class ResourceBehaviour : Component
{
    private const float SpinSpeed = 180f;
    private const float SpinSmoothing = 5f;

    [Serialized] internal required Transform _mesh;
    [Serialized] internal Vector3 _meshRotationAxis = Vector3.Up;
    [Serialized] internal float _meshRotationAngle;

    public Transform Mesh => _mesh;

    public Vector3 MeshRotationAxis => _meshRotationAxis;

    public float MeshRotationAngle => _meshRotationAngle;

    protected Quaternion RestRotation => Quaternion.AngleAxis(MeshRotationAngle, MeshRotationAxis);

    public Routine Initialize(Vector3 position, Action<bool>? readyToCollect)
    {
        readyToCollect?.Invoke(false);
        _mesh.Rotation = Quaternion.Identity;
        return StartRoutine(InitializeRoutine(position, readyToCollect));
    }

    public void SetTargetRotation() => _mesh.LocalRotation = RestRotation;

    protected abstract IEnumerable<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect);

    /// <summary>
    /// Never ends, so a routine that waits for it goes no further. The target turns 180 degrees a
    /// second and the rotation closes a part of the gap each frame, a tenth at 0.02 seconds.
    /// </summary>
    protected IEnumerable<Wait> RotateAroundRoutine()
    {
        for (var t = Time.Delta; ; t += Time.Delta)
        {
            Transform.Rotation =
                Transform.Rotation.SlerpTo(Quaternion.AngleAxis(SpinSpeed * t, Vector3.Up), SpinSmoothing * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Not an iterator, so the start is read at the call and not at the first step.
    /// </summary>
    protected IEnumerable<Wait> MoveRoutine(Vector3 target, float time)
    {
        var start = Transform.Position;
        return Gradually.Over(time, t => Transform.Position = Vector3.Lerp(start, target, t));
    }
}
