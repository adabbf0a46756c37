namespace Lumora.Engine;

/// <summary>
/// Makes the colliders on and below its object one thing. Unless it is kinematic it falls, tumbles and bounces off solids;
/// simulated bodies pass through each other. To place a body, move its transform.
/// </summary>
public sealed partial class PhysicsBody : Component
{
    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _acceleration;
    private Vector3 _spinAcceleration;

    /// <summary>A kinematic body goes only where its transform is put, and has no velocity.</summary>
    [Serialized]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            UpdateMembership();
        }
    }

    [Serialized] public bool UseGravity { get; set; } = true;

    [Serialized] public bool FreezeRotation { get; set; }

    [Serialized] public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1f;

    /// <summary>The share of its speed that the body loses to the air in a second.</summary>
    [Serialized] public float Drag { get; set; }

    [Serialized] public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get => _velocity;
        set => Change(ref _velocity, value);
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => Change(ref _spin, value);
    }

    /// <summary>A body that has come to rest costs nothing until it is pushed, moved or loses its support.</summary>
    public bool IsSleeping { get; private set; }

    internal bool IsSimulated { get; private set; }

    /// <summary>The enabled colliders that belong to this body.</summary>
    internal List<Collider> Colliders { get; } = [];

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Push(ref _velocity, ref _acceleration, force, Mass, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        MeasureMass();
        Push(ref _spin, ref _spinAcceleration, torque, _inertia, kind);
    }

    /// <summary>Also drops the forces that were waiting for the next step.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        _acceleration = _spinAcceleration = Vector3.Zero;
        _lastSurroundings = Surroundings();
        _supports.Clear();
    }

    public void WakeUp() => (IsSleeping, _restTime) = (false, 0f);

    protected override void OnCreate()
    {
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (collider.IsActiveAndEnabled)
                collider.AttachTo(collider.GetInParents<PhysicsBody>());
        }
    }

    protected override void OnEnable() => UpdateMembership();

    // A pooled object starts each life at rest.
    protected override void OnDisable()
    {
        Halt();
        UpdateMembership();
    }

    protected override void OnDestroy()
    {
        var heir = Transform.Parent?.GetInParents<PhysicsBody>();
        while (Colliders.Count > 0)
            Colliders[^1].AttachTo(heir);
    }

    private void Push(ref Vector3 speed, ref Vector3 acceleration, Vector3 amount, float resistance, ForceKind kind)
    {
        ref var target = ref kind is ForceKind.Impulse or ForceKind.VelocityChange ? ref speed : ref acceleration;
        Change(ref target, target + (kind is ForceKind.Force or ForceKind.Impulse ? amount / resistance : amount));
    }

    private void Change(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !float.IsFinite(value.LengthSquared()))
            return;

        motion = value;
        WakeUp();
    }

    private void Halt() => _velocity = _spin = _acceleration = _spinAcceleration = Vector3.Zero;

    private void UpdateMembership()
    {
        if (IsSimulated == (IsActiveAndEnabled && !IsKinematic))
            return;

        IsSimulated = !IsSimulated;
        _touching.Clear();
        _supports.Clear();
        WakeUp();

        // Whatever sleeps on this body has to notice that it no longer carries, or now does.
        foreach (var collider in Colliders)
            collider.Invalidate();
        if (IsSimulated)
            Physics.Dynamics.Add(this);
        else
            Physics.Dynamics.Remove(this);
    }
}
