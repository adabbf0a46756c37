namespace Lumora.Engine;

public sealed partial class PhysicsBody
{
    private const float MaxSpin = 20f;
    private const float ShortestStride = 0.04f;
    private const int MostStrides = 256;
    private const float RestSpeed = 0.12f;
    private const float RestDelay = 0.4f;

    // The pose during a step, by the centre of mass. The transform can't hold it, because a parent's body may move first.
    private Vector3 _center;
    private Quaternion _rotation;
    private Vector3 _localCenter;

    // One number for all axes: bodies here are small and chunky.
    private float _inertia = 1f;
    private float _stride;
    private float _restTime;
    private int _lastSurroundings;

    /// <summary>Whether the body takes part in the step that is under way.</summary>
    internal bool IsMoving => IsSimulated && !IsSleeping;

    internal bool IsRestless => IsMoving && _restTime == 0f;

    internal float InverseInertia => IsMoving && !FreezeRotation ? 1f / _inertia : 0f;

    internal void BeginStep(float deltaTime)
    {
        // Without starting the rest anew, or the limbs of one doll would keep each other awake.
        if (_lastSurroundings != Surroundings())
        {
            IsSleeping = false;
            _supports.Clear();
        }

        MeasureMass();
        if (IsSleeping)
            return;

        RenewSupports();
        _velocity += (UseGravity ? _acceleration + Physics.Gravity : _acceleration) * deltaTime;
        _velocity /= 1f + Drag * deltaTime;
        _spin = FreezeRotation ? Vector3.Zero : (_spin + _spinAcceleration * deltaTime) / (1f + AngularDrag * deltaTime);
        _spin = _spin.ClampLength(MaxSpin);
        _acceleration = _spinAcceleration = Vector3.Zero;
    }

    /// <summary>Moves in strides no longer than the body is thick, so that it passes through nothing unnoticed.</summary>
    internal void Advance(float deltaTime)
    {
        if (IsSleeping)
            return;

        (_touched, _touching) = (_touching, _touched);
        _touching.Clear();
        var strides = MathX.Clamp(MathX.CeilToInt(_velocity.Length() * deltaTime / _stride), 1, MostStrides);
        for (var i = 1; i <= strides; i++)
        {
            Fly(deltaTime / strides);
            Collide();
            for (var c = 0; i < strides && c < Colliders.Count; c++)
                Physics.Triggers.Sweep(Colliders[c]);
        }

        _lastSurroundings = Surroundings();
        if (_touching.Count > 0)
            _spin /= 1f + RollingDrag * deltaTime;

        var isStill = _velocity.Length() < RestSpeed && _spin.Length() < 3f * RestSpeed;
        var isHeld = UseGravity || _velocity == Vector3.Zero;
        _restTime = isStill && isHeld ? _restTime + deltaTime : 0f;
        if (_restTime >= RestDelay)
        {
            Halt();
            Sleep();
        }
    }

    internal Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_spin, point - _center);

    /// <summary>How much speed one unit of impulse gives a point in a direction.</summary>
    internal float MobilityAt(Vector3 point, Vector3 direction) =>
        IsMoving ? 1f / Mass + Vector3.Cross(point - _center, direction).LengthSquared() * InverseInertia : 0f;

    internal void ApplyImpulse(Vector3 point, Vector3 impulse)
    {
        if (IsMoving)
            _velocity += impulse / Mass;
        ApplyTwist(Vector3.Cross(point - _center, impulse));
    }

    internal void ApplyTwist(Vector3 impulse) => _spin += impulse * InverseInertia;

    private void MeasureMass()
    {
        var (sum, solids, size) = (Vector3.Zero, 0, 0f);
        _stride = float.PositiveInfinity;
        foreach (var collider in Colliders)
        {
            _stride = MathF.Min(_stride, MathF.Max(collider.Shape.InnerRadius, ShortestStride));
            if (!collider.IsTrigger)
                (sum, solids, size) = (sum + collider.Shape.Center, solids + 1, MathF.Max(size, collider.Shape.OuterRadius));
        }

        _rotation = Transform.Rotation;
        _center = solids > 0 ? sum / solids : Transform.Position;
        _localCenter = _rotation.Inverted.Rotate(_center - Transform.Position);
        _inertia = 0.4f * Mass * (solids > 0 ? MathF.Max(size * size, 0.01f) : 0.25f);
    }

    private void Fly(float time)
    {
        _center += _velocity * time;
        if (_spin != Vector3.Zero)
            _rotation = Quaternion.Normalize(Quaternion.AngleAxis(_spin.Length() * time * MathX.RadToDeg, _spin) * _rotation);
        ShowPose();
    }

    private void ShowPose() => Transform.SetPositionAndRotation(_center - _rotation.Rotate(_localCenter), _rotation);

    /// <summary>A number that changes when the body is moved, or anything it rests on moves or goes.</summary>
    private int Surroundings()
    {
        var sum = Transform.Version;
        foreach (var support in _touching)
            sum += support.Revision;
        return sum;
    }
}
