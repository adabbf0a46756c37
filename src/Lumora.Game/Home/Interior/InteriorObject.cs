namespace Lumora.Home;

/// <summary>
/// A piece of furniture or decor standing in the home. Its tag says where it goes: on the floor, on a wall, or on a table.
/// </summary>
internal sealed partial class InteriorObject : HomeProduct, ITriggerTarget
{
    public const string ColorToLerpId = "_ColorToLerp";
    public const string LerpValueId = "_LerpValue";
    public const string SurfaceMaterialPath = "HomeTable";

    /// <summary>
    /// How a new piece stands, turned to the player: the pieces' fronts face +z, as a wall's piece faces into the room,
    /// and the home's camera looks along +z, so unturned they would show their backs, a wardrobe only a plain box.
    /// </summary>
    public static readonly Quaternion FacingViewer = Quaternion.Euler(0f, 180f, 0f);

    /// <summary>The dark end of a blocked piece's throb: a plain red tint is lost on a red piece.</summary>
    public static readonly Color BlockedDark = new(0.3f, 0f, 0.02f);

    /// <summary>Shared by every search for a surface to stand on.</summary>
    private static readonly List<RayHit> Hits = new(10);

    [Serialized] internal bool _hasSurface;
    [Serialized] internal bool _isCarpet;
    [Serialized] internal float _bounceTime = 0.5f;
    [Serialized] internal Curve? _bounceCurve;
    [Serialized] internal NavObstacle? _obstacle;

    private readonly HashSet<InteriorObject> _attachments = [];
    private InteriorObjectTrigger _trigger = null!;
    private List<MeshRenderer> _meshRenderers = [];
    private BoxCollider _collider = null!;
    private PhysicsBody? _rigidbody;
    private Vector3? _validPosition;
    private Vector3 _previousPosition;
    private SurfaceMaterial? _surfaceMaterial;
    private bool _selected;
    private InteriorObject? _parent;
    private Routine? _blockedRoutine;

    public TriggerWatchers Disabled { get; } = new();

    public HomeRoom? Room { get; private set; }
    public bool IsCarpet => _isCarpet;
    public bool HasSurface => _hasSurface;
    public bool IsSelected => _selected;
    public BoxCollider Collider => _collider;
    public InteriorObject? Parent => _parent;
    public IReadOnlyCollection<InteriorObject> Attachments => _attachments;
    public bool HasCollisions => _trigger.HasCollisions;
    public Vector3? ValidPositionValue => _validPosition;
    public string Tag => SceneObject.Tag;

    /// <summary>The callback may run before this returns, and never runs when the product cannot be loaded.</summary>
    public static void Create(string id, Vector3 position, Quaternion rotation, HomeRoom? room, Action<InteriorObject>? result) =>
        InteriorObjectFactory.Instance.Create(id, null, piece =>
        {
            piece.Initialize(position, rotation, room);
            result?.Invoke(piece);
        });

    public void Initialize(Vector3 position, Quaternion rotation, HomeRoom? room)
    {
        SetParent(null);
        _attachments.Clear();
        _selected = false;
        Transform.SetPositionAndRotation(position, rotation);
        _previousPosition = position;
        _validPosition = null;
        _obstacle?.Enabled = true;
        Room = room;
    }

    public void Select(bool value)
    {
        if (value && !_selected && !HasCollisions)
            ValidatePosition();
        else if (!value && _selected && HasCollisions && _validPosition is { } valid)
            MoveTo(valid);

        _selected = value;
        SetHighlight(HasCollisions ? Color.Red : Color.White, value ? 0.4f : 0f);
        ShowBlocked();
        HomeRoomSet.NullableInstance?.ShowColliders(Tag);
    }

    /// <summary>A move into a dead zone is refused, and the piece stays where it was last let stand.</summary>
    public void SetPosition(Vector3 position)
    {
        MoveTo(position);
        if (IsIntersectsDeadZones())
            MoveTo(_previousPosition);
        else
            _previousPosition = position;
    }

    public void ValidatePosition()
    {
        if (HasCollisions)
            return;

        _validPosition = Transform.Position;
        foreach (var attachment in _attachments)
            attachment.ValidatePosition();
    }

    public bool HasValidPosition() => _validPosition.HasValue;

    public bool IsIntersectsDeadZones() =>
        HomeRoomSet.NullableInstance?.DeadZones.Any(IsIntersectsDeadZone) == true;

    public bool IsIntersectsDeadZone(Bounds bounds) => _collider.Bounds.Intersects(bounds);

    public void Rotate(float angle) => StartRoutine(RotateRoutine(angle));

    public void Bounce() => StartRoutine(BounceRoutine());

    /// <summary>A small hop of the model, as it lands on the next step of the grid under the finger.</summary>
    public void Hop()
    {
        if (Transform.Children.Count == 0)
            return;

        var model = Transform.Children[0];
        Tween.KillAll(model);
        model.LocalScale = new Vector3(1.08f, 0.9f, 1.08f);
        model.TweenScale(1f, 0.18f).WithEase(Ease.OutBack).WithId(model);
    }

    public void SetParent(InteriorObject? parent)
    {
        if (_parent != parent)
            _parent?._attachments.Remove(this);

        _parent = parent;
        if (parent is not null)
        {
            parent._attachments.Add(this);
            Transform.SetParent(parent.Transform, keepWorldPose: true);
        }
        else if (InteriorObjectFactory.NullableInstance is { } factory)
        {
            Transform.SetParent(factory.Transform, keepWorldPose: true);
        }
    }

    public override void Destroy()
    {
        foreach (var attachment in _attachments.ToList())
            attachment.SetParent(null);
        _attachments.Clear();
        _parent?._attachments.Remove(this);
        _parent = null;
        Room = null;
        base.Destroy();
    }

    public void UpdateCollisions(bool hasCollisions)
    {
        SetHighlightColor(hasCollisions ? Color.Red : Color.White);
        ShowBlocked();
    }

    public void SetHighlight(Color color, float value)
    {
        SetHighlightColor(color);
        SetHighlightValue(value);
    }

    /// <summary>Shows it or leaves it out of the picture, as where the wall it hangs on has come down; it stays where it is.</summary>
    public void SetShown(bool shown)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Enabled = shown;
    }

    public void SetHighlightColor(Color color)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Overrides.Set(ColorToLerpId, color);
    }

    public void SetHighlightValue(float value)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Overrides.Set(LerpValueId, value);
    }

    protected override void OnCreate()
    {
        _rigidbody = Get<PhysicsBody>();
        _trigger = Require<InteriorObjectTrigger>();
        _meshRenderers = GetAllInChildren<MeshRenderer>(includeInactive: true);
        _collider = Require<BoxCollider>();
        // A little shorter about its middle, so that it sits on a table without touching it.
        if (Tag == HomeRoomSet.TabletopTag)
            _collider.Size = _collider.Size with { Y = MathF.Max(0.1f, _collider.Size.Y - 0.1f) };

        if (_obstacle is null && Tag != HomeRoomSet.WallTag && !_isCarpet)
        {
            _obstacle = SceneObject.Add(new NavObstacle
            {
                Shape = NavObstacleShape.Box,
                Center = _collider.Center,
                Size = _collider.Size,
                CarvesOnlyStationary = true,
                MoveThreshold = 0.1f,
                TimeToStationary = 0.5f,
            });
        }

        _surfaceMaterial = Assets.Load<SurfaceMaterial>(SurfaceMaterialPath);
        if (_hasSurface)
            _collider.Material = _surfaceMaterial;
        foreach (var other in GetAllInChildren<Collider>(includeInactive: true).Where(other => other != _collider))
            other.Destroy();
    }

    protected override void OnEnable() => Transform.LocalScale = Vector3.One;

    protected override void OnDisable() => Disabled.Tell(this);

    private void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        _rigidbody?.Transform.Position = position;
    }

    private IEnumerable<Wait> RotateRoutine(float angle)
    {
        Transform.Rotation = Quaternion.AngleAxis(angle, Transform.Up) * Transform.Rotation;
        yield return Wait.PhysicsStep;
        ClampBounds();
    }

    /// <summary>
    /// While the selected piece stands on another it throbs between red and a dark red, which shows on a piece of any
    /// colour, so that the player sees before he places it that it will not stay there.
    /// </summary>
    private void ShowBlocked()
    {
        if (_selected && HasCollisions && _blockedRoutine is not { IsRunning: true } && SceneObject.IsActive)
            _blockedRoutine = StartRoutine(BlockedRoutine());
    }

    private IEnumerable<Wait> BlockedRoutine()
    {
        for (var t = 0f; _selected && HasCollisions; t += Time.Delta)
        {
            var beat = 0.5f - 0.5f * MathF.Cos(t * 3f * MathF.PI);
            SetHighlight(Color.Lerp(Color.Red, BlockedDark, beat), 0.55f);
            yield return Wait.Frame;
        }

        SetHighlight(HasCollisions ? Color.Red : Color.White, _selected ? 0.4f : 0f);
    }

    private IEnumerable<Wait> BounceRoutine()
    {
        if (Transform.Children.Count == 0)
            yield break;

        var model = Transform.Children[0];
        for (var t = Time.Delta; t < _bounceTime; t += Time.Delta)
        {
            model.LocalScale = new Vector3(_bounceCurve?.Evaluate(t) ?? 1f);
            yield return Wait.Frame;
        }

        model.LocalScale = Vector3.One;
    }
}
