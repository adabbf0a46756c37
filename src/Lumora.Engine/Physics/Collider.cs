namespace Lumora.Engine;

/// <summary>A solid or a trigger on its object's layer. It needs no body to move or to be reported.</summary>
public abstract class Collider : Volume
{
    private ColliderShape _shape;
    private bool _isShapeCurrent;
    private PhysicsBody? _body;

    [Serialized] public bool IsTrigger { get; set => Change(ref field, value); }

    [Serialized] public SurfaceMaterial? Material { get; set; }

    /// <summary>Colliders of one team, other than 0, never meet.</summary>
    [Serialized] public int Team { get; set => Change(ref field, value); }

    /// <summary>The body on this object or the nearest one above it. Colliders of one body never meet each other.</summary>
    public PhysicsBody? Body => IsActiveAndEnabled ? _body : GetInParents<PhysicsBody>(includeInactive: true);

    /// <summary>The object that this collider stands for: its body's, or else its own.</summary>
    public SceneObject Source => Body?.SceneObject ?? SceneObject;

    /// <summary>In world space; current right after a move, and also while switched off.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>Counts the times it was switched off, which is what ends its overlaps without a report.</summary>
    internal int Life { get; private set; }

    /// <summary>Counts moves and changes, so that a body asleep on this collider notices them.</summary>
    internal int Revision { get; private set; }

    /// <summary>The object's layer, kept at hand while enabled.</summary>
    internal int Layer { get; private set; }

    internal bool NeedsCheck { get; set; }

    internal int LastCheckedStep { get; set; }

    /// <summary>The first of its overlaps that rest until it moves or changes, in the chain of the pairs that holds them.</summary>
    internal int RestingPairs;

    internal TriggerPairs? RestingIn { get; set; }

    internal Bounds PlacedBounds { get; set; }

    internal ref readonly ColliderShape Shape
    {
        get
        {
            // An enabled collider is told of every move, so it need not fetch its transform from memory to ask.
            if (!_isShapeCurrent || !IsActiveAndEnabled)
                _shape = BuildShape(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));
            _isShapeCurrent = true;
            return ref _shape;
        }
    }

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal override void Invalidate()
    {
        _isShapeCurrent = false;
        Revision++;
        if (IsActiveAndEnabled)
            Physics.Colliders.Queue(this);
    }

    /// <summary>
    /// Takes up the object's layer, which changes only through the object: a move leaves it be, and so need not fetch the
    /// object from memory.
    /// </summary>
    internal void TakeLayer()
    {
        Layer = SceneObject.Layer;
        Invalidate();
    }

    internal void AttachTo(PhysicsBody? body)
    {
        _body?.Colliders.Remove(this);
        _body = body;
        _body?.Colliders.Add(this);
        _body?.WakeUp();
        Invalidate();
    }

    protected override void OnEnable()
    {
        Layer = SceneObject.Layer;
        AttachTo(GetInParents<PhysicsBody>());
    }

    protected override void OnDisable()
    {
        Life++;
        AttachTo(null);
        Physics.Triggers.Dismiss(this);
        Physics.Colliders.Remove(this);
    }

    protected override void OnParentChanged()
    {
        if (IsActiveAndEnabled)
            AttachTo(GetInParents<PhysicsBody>());
    }

    private protected abstract ColliderShape BuildShape(Vector3 center, Vector3 scale);
}
