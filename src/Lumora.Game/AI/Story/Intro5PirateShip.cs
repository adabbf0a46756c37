namespace Lumora.AI;

/// <summary>The pirate ship that carries the princess away.</summary>
internal sealed class Intro5PirateShip : Component
{
    [Serialized] internal required NavAgent _navMeshAgent;

    /// <summary>Half her beam and half her length, at the waterline.</summary>
    [Serialized] internal Vector2 _hullHalfSize = new(2.2f, 7.5f);

    public void SetDestination(Transform target) => _navMeshAgent.SetDestination(target.Position);

    /// <summary>
    /// How far out from her a point on the water lies, measured in her hull grown by <paramref name="clearance"/> all round:
    /// 1 on that margin, under 1 within it.
    /// </summary>
    public float Offing(Vector3 point, float clearance)
    {
        var local = Transform.InverseTransformPoint(point);
        var (across, along) = (local.X / (_hullHalfSize.X + clearance), local.Z / (_hullHalfSize.Y + clearance));
        return MathF.Sqrt(across * across + along * along);
    }
}
