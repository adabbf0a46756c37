using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>
/// A recipe for a shape, named after the field that holds it. Meshes and icon are made on first use and then shared.
/// Once the meshes are baked the shape is only lent to the collector: the few levels that build with it again get
/// it made anew, and the game does not keep every model's facets twice for its whole run.
/// </summary>
internal class Model(Func<Shape> build, Quaternion? iconPose = null, [CallerMemberName] string name = "")
{
    /// <summary>About the hero's shoulders: he passes under what hangs higher.</summary>
    public const float WalkerHeight = 1f;

    /// <summary>The top of the hero's head: under a roof's eaves that hang lower he would walk into the roof.</summary>
    public const float HeadHeight = 2f;

    private readonly Lock _gate = new();
    private readonly WeakReference<Shape?> _lent = new(null);
    private Shape? _held;
    private volatile Node? _root;
    private Bounds? _bounds;
    private Rect? _footprint;
    private Rect? _eaves;

    public string Name => name;

    public Shape Shape
    {
        get
        {
            lock (_gate)
            {
                if (_held is { } held)
                    return held;
                if (_lent.TryGetTarget(out var lent))
                    return lent;
                var shape = build();
                if (_root is null)
                    _held = shape;
                else
                    _lent.SetTarget(shape);
                return shape;
            }
        }
    }

    /// <summary>The shape's, kept: sizing a model to its place would otherwise make the whole shape again once it is lent.</summary>
    public Bounds Bounds
    {
        get
        {
            lock (_gate)
                return _bounds ??= Shape.Bounds;
        }
    }

    /// <summary>Where a walker bumps into it, seen from above on x and z, kept like <see cref="Bounds"/>.</summary>
    public Rect Footprint
    {
        get
        {
            lock (_gate)
                return _footprint ??= Shape.FootprintBelow(WalkerHeight);
        }
    }

    /// <summary>
    /// Seen from above, what reaches down below the hero's head: a house's walls with the eaves of its roof, which hang
    /// lower than he stands tall.
    /// </summary>
    public Rect UnderEaves
    {
        get
        {
            lock (_gate)
                return _eaves ??= Shape.FootprintBelow(HeadHeight);
        }
    }

    /// <summary>A body over the <see cref="Footprint"/>, to keep walkers out no further than the eye expects.</summary>
    public NavObstacle Obstacle(float height = 2f) => ObstacleOver(Footprint, height);

    /// <summary>
    /// A body over what lies <see cref="UnderEaves"/>, for a building that the hero walks round close by: beside the
    /// sawmill's wall his head went up into the roof that hangs out over it.
    /// </summary>
    public NavObstacle BuildingObstacle(float height = 2f) => ObstacleOver(UnderEaves, height);

    private static NavObstacle ObstacleOver(Rect footprint, float height) => new()
    {
        Size = new Vector3(footprint.Width, height, footprint.Height),
        Center = new Vector3(footprint.Center.X, height / 2f, footprint.Center.Y),
    };

    /// <summary>Characters and things to use have an outline; scenery has none.</summary>
    public bool Outlined { get; init; } = true;

    /// <summary>Marks that lie flat on the ground throw no shadow worth drawing.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>The whole model as one mesh, for when no part has to move.</summary>
    public Mesh Mesh
    {
        get
        {
            if (field is null)
            {
                var shape = Shape;
                field = shape.Parts.Count == 0 && Root.Mesh is { } only ? only : shape.ToMesh(name);
            }

            return field;
        }
    }

    public Material[] Materials => Outlined ? [WorldMaterials.Toon, WorldMaterials.Stroke] : [WorldMaterials.Toon];

    /// <summary>How the icon shows it.</summary>
    public Quaternion Pose => iconPose ?? IconPose.ThreeQuarter;

    public Sprite Icon => field ??= IconAtlas.Add(name, () => IconShape.Turn(Pose));

    protected virtual Shape IconShape => Shape;

    private Node Root => _root ?? Baked();

    /// <summary>Makes the meshes ahead of their first use. Any thread may.</summary>
    public void Prepare() => _ = Root;

    /// <summary>Makes an object named after the model, with a child for each part.</summary>
    public virtual SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, float yaw = 0f) =>
        Place(Root, parent, position, yaw);

    /// <summary>Like <see cref="Spawn"/>, but as one renderer with no children.</summary>
    public SceneObject SpawnMerged(SceneObject? parent = null, Vector3 position = default, float yaw = 0f) =>
        Place(new Node(name, Vector3.Zero, Mesh, []), parent, position, yaw);

    private SceneObject Place(Node node, SceneObject? parent, Vector3 position, float yaw)
    {
        var placed = new SceneObject(node.Name, parent?.Transform);
        placed.Transform.LocalPosition = position;
        placed.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        if (node.Mesh is not null)
            placed.Add(new MeshRenderer(node.Mesh, Materials) { CastsShadows = CastsShadows });
        foreach (var child in node.Children)
            Place(child, placed, child.Offset, 0f);
        return placed;
    }

    private Node Baked()
    {
        lock (_gate)
        {
            if (_root is null)
            {
                var shape = Shape;
                _root = Bake(new ShapePart(name, Vector3.Zero, shape), Vector3.Zero);
                _bounds ??= shape.Bounds;
                _held = null;
                _lent.SetTarget(shape);
            }

            return _root;
        }
    }

    private static Node Bake(ShapePart part, Vector3 parentPivot) => new(
        part.Name,
        part.Pivot - parentPivot,
        part.Shape.Facets.Count > 0 ? new Shape(part.Shape.Facets).At(-part.Pivot).ToMesh(part.Name) : null,
        [.. part.Shape.Parts.Select(child => Bake(child, part.Pivot))]);

    private sealed record Node(string Name, Vector3 Offset, Mesh? Mesh, Node[] Children);
}
