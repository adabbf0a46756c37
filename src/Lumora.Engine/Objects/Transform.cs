namespace Lumora.Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public partial class Transform : Component
{
    // The runtime lays these out in this order after the flags: a crowd's animation turns most parts and moves few, so the
    // rotation comes first, where it and the flags that a pose checks share a cache line more often.
    [Serialized] private Quaternion _localRotation = Quaternion.Identity;
    [Serialized] private Vector3 _localPosition;
    [Serialized] private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private int _version;
    private bool _stale = true;

    // Every child is stale, and so all below: moving this one need not visit them. Crowds pose their parts every tick and,
    // without a screen, nobody reads them, so their roots would otherwise fetch every child from memory at each step.
    private bool _childrenStale = true;

    /// <summary>
    /// The same as <see cref="Component.IsDestroyed"/>, but kept beside the local pose: a crowd's animation checks each part
    /// before it poses it, and so fetches one cache line of the part rather than two.
    /// </summary>
    internal bool IsGone { get; private set; }

    // Beside the flags, so that reading a transform that no animation poses fetches no more of it than before.
    private bool _isPosed;

    /// <summary>The world pose changed for the first time since it was last read. Listeners only take note.</summary>
    internal event Action? Moved;

    /// <summary>
    /// The animation that poses this part, which it asks to write its planned pose before the part is read or written.
    /// </summary>
    internal Rig? Poser
    {
        get;
        set => (field, _isPosed) = (value, value is not null);
    }

    public virtual Vector3 LocalPosition
    {
        get
        {
            SettlePose();
            return _localPosition;
        }
        set
        {
            SettlePose();
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            SettlePose();
            return _localRotation;
        }
        set
        {
            SettlePose();
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            SettlePose();
            return _localScale;
        }
        set
        {
            SettlePose();
            _localScale = value;
            Invalidate();
        }
    }

    /// <remarks>Read through the parent's pose, so that moving an object each frame works out no matrix of its own.</remarks>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <remarks>A root's is its own, which an agent turning it each step reads without working out its matrix.</remarks>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Resolved()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales up to the root; only approximate below a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Resolved()._worldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public ref readonly Matrix4x4 LocalToWorld => ref Resolved()._localToWorld;

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be cached.</summary>
    public int Version => Resolved()._version;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    /// <summary>An axis that is scaled to 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        LocalRotation.Inverted.Rotate((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition).DivideOrZero(LocalScale);

    public Vector3 InverseTransformVector(Vector3 vector) =>
        LocalRotation.Inverted.Rotate(Parent?.InverseTransformVector(vector) ?? vector).DivideOrZero(LocalScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted.Rotate(direction);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Does nothing for the transform's own position.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn.Rotate(Position - point), turn * Rotation);
    }

    internal override void FinishDestroy()
    {
        base.FinishDestroy();
        IsGone = true;
    }

    internal void SettlePose()
    {
        if (_isPosed)
            Poser!.Settle();
    }

    /// <summary>Leaves the part to be resolved afresh, and so to ask its animation for the pose that it has planned.</summary>
    internal void AwaitPose() => Invalidate();

    /// <summary>Drops the cached world pose here and below. A stale transform has only stale descendants.</summary>
    protected void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        Moved?.Invoke();
        if (_childrenStale)
            return;

        foreach (var child in ChildList)
            child.Invalidate();
        _childrenStale = true;
    }

    private Transform Resolved()
    {
        if (_stale)
            Resolve();
        return this;
    }

    private void Resolve()
    {
        SettlePose();
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        if (Parent?.Resolved() is { } parent)
        {
            (_localToWorld, _rotation, _worldScale) =
                (local * parent._localToWorld, parent._rotation * _localRotation, parent._worldScale * _localScale);
            parent._childrenStale = false;
        }
        else
        {
            (_localToWorld, _rotation, _worldScale) = (local, _localRotation, _localScale);
        }

        _version++;
        _stale = false;
    }
}
