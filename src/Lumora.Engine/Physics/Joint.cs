namespace Lumora.Engine;

/// <summary>A ball joint that hangs its object's body on another body or on the world, as a limb hangs on a trunk.</summary>
public sealed class Joint : Component
{
    // The share of a gap that is closed per step; all of it at once would overshoot.
    private const float Stiffness = 0.4f;

    private PhysicsBody? _body;
    private PhysicsBody? _other;
    private Quaternion _restRotation;
    private bool _isConfigured;

    /// <summary>Without one the joint is fixed in the world.</summary>
    [Serialized] public PhysicsBody? ConnectedBody { get; set; }

    /// <summary>The pivot in this object's space.</summary>
    [Serialized] public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the connected body's space, or in the world.</summary>
    [Serialized] public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Whether each enabling takes <see cref="ConnectedAnchor"/> from the pose of that moment.</summary>
    [Serialized] public bool AutoConfigureConnectedAnchor { get; set; } = true;

    /// <summary>How many degrees the body may turn away from the pose in which the joint was first enabled.</summary>
    [Serialized] public float SwingLimit { get; set; } = 180f;

    private Vector3 Pivot => Transform.TransformPoint(Anchor);

    private Quaternion ConnectedRotation => _other?.Transform.Rotation ?? Quaternion.Identity;

    internal void BeginStep()
    {
        (_body, _other) = (Get<PhysicsBody>(), ConnectedBody.Exists() ? ConnectedBody : null);
        if (_body is { IsSleeping: true } && _other is { IsRestless: true })
            _body.WakeUp();
        else if (_body is { IsRestless: true } && _other is { IsSleeping: true })
            _other.WakeUp();
    }

    internal void Solve(float deltaTime)
    {
        if (_body is null || !(_body.IsMoving || _other is { IsMoving: true }))
            return;

        LimitSwing(_body, deltaTime);
        var (mine, theirs) = (Pivot, _other?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor);
        var drift = _body.VelocityAt(mine) - (_other?.VelocityAt(theirs) ?? Vector3.Zero)
            + (mine - theirs) * (Stiffness / deltaTime);
        var impulse = drift / (_body.MobilityAt(mine, drift.Normalized) + (_other?.MobilityAt(theirs, drift.Normalized) ?? 0f));
        _body.ApplyImpulse(mine, -impulse);
        _other?.ApplyImpulse(theirs, impulse);
    }

    protected override void OnEnable()
    {
        _other = ConnectedBody;
        if (AutoConfigureConnectedAnchor)
            ConnectedAnchor = _other?.Transform.InverseTransformPoint(Pivot) ?? Pivot;
        if (!_isConfigured)
            _restRotation = ConnectedRotation.Inverted * Transform.Rotation;
        _isConfigured = true;
        Physics.Dynamics.Joints.Add(this);
    }

    protected override void OnDisable() => Physics.Dynamics.Joints.Remove(this);

    private void LimitSwing(PhysicsBody body, float deltaTime)
    {
        var swing = Transform.Rotation * (ConnectedRotation * _restRotation).Inverted;
        var excess = (Quaternion.Identity.AngleTo(swing) - SwingLimit) * MathX.DegToRad;
        var mobility = body.InverseInertia + (_other?.InverseInertia ?? 0f);
        if (excess <= 0f || mobility == 0f)
            return;

        var axis = new Vector3(swing.X, swing.Y, swing.Z).Normalized * MathX.Sign(swing.W);
        var opening = Vector3.Dot(body.AngularVelocity - (_other?.AngularVelocity ?? Vector3.Zero), axis);
        var twist = axis * (MathF.Max(opening + excess * Stiffness / deltaTime, 0f) / mobility);
        body.ApplyTwist(-twist);
        _other?.ApplyTwist(twist);
    }
}
