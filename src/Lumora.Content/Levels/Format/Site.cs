namespace Lumora.Content;

/// <summary>Where one thing is being built: its object, already named and placed, and its surroundings.</summary>
internal sealed class Site
{
    private readonly List<Action> _afterNested = [];

    public Site(LevelRig level, Thing thing, Site? parent)
    {
        (Level, Thing, Parent) = (level, thing, parent);
        var at = thing.Position;
        Inside = Object =
            (parent?.Inside ?? level.World).AddChild(thing.Id ?? FormattableString.Invariant($"{thing.Kind}({at.X},{at.Z})"));
        Object.Transform.SetPositionAndRotation(at, Quaternion.Euler(0f, thing.Yaw ?? thing.DefaultYaw, 0f));
    }

    public LevelRig Level { get; }
    public Thing Thing { get; }

    /// <summary>The site of the thing that this one is nested in.</summary>
    public Site? Parent { get; }

    public SceneObject Object { get; }

    /// <summary>Where nested things go. Whatever locks its contents points this at the child that it switches.</summary>
    public SceneObject Inside { get; set; }

    /// <summary>Set by ground, to collect the recipes of the shapes that nested things <see cref="Dress"/> it with.</summary>
    public List<Func<Shape>>? Dressing { get; set; }

    /// <summary>
    /// A key for the saved game, unique over all levels. It is made of the id, or else of the kind and place, so it survives
    /// every other edit of the level.
    /// </summary>
    public string SaveKey => field ??= Level.ClaimSaveKey(this);

    /// <summary>
    /// Merges a shape, given in the level's coordinates, into the ground that the thing is nested in, if there is any.
    /// </summary>
    public void Dress(Shape shape) => Dress(() => shape);

    /// <summary>
    /// Like <see cref="Dress(Shape)"/>, with a recipe that the ground runs when it makes its mesh, which may be on another
    /// thread and after the level stands: so it must touch no scene. Terrain is much of a level's building.
    /// </summary>
    public void Dress(Func<Shape> shape)
    {
        var ground = Parent;
        while (ground is { Dressing: null })
            ground = ground.Parent;

        if (ground is not null)
            ground.Dressing!.Add(shape);
        else
            Land.Ground(shape(), Vector3.Zero).SpawnMerged(Object).Transform.SetPositionAndRotation(default, Quaternion.Identity);
    }

    /// <summary>All that nested things dressed this ground with, as one shape.</summary>
    public static Shape Dressed(List<Func<Shape>> dressing) => Shapes.Group([.. dressing.Select(shape => shape())]);

    /// <summary>
    /// Like <see cref="Dress(Func{Shape})"/>, with a shape made around the origin and moved and turned to where the thing
    /// stands now.
    /// </summary>
    public void DressPlaced(Func<Shape> shape)
    {
        var (turn, at) = (Object.Transform.Rotation, Object.Transform.Position);
        Dress(() => shape().Turn(turn).At(at));
    }

    /// <summary>Runs once the things nested in this one stand.</summary>
    public void AfterNested(Action step) => _afterNested.Add(step);

    /// <summary>Runs once every thing stands: the time to <see cref="Find{T}"/> others.</summary>
    public void AfterAll(Action step) => Level.AfterAll(step);

    public Site Find(string id) =>
        Level.Sites.Find(site => site.Thing.Id == id) ?? throw Thing.Error($"no thing has the id '{id}'.");

    /// <summary>A component on or under the thing with that id.</summary>
    public T Find<T>(string id) where T : class =>
        Find(id).Object.GetInChildren<T>(includeInactive: true) ?? throw Thing.Error($"'{id}' has no {typeof(T).Name}.");

    public Model FindModel(string name) => ModelLibrary.Find(name) ?? throw Thing.Error($"there is no model '{name}'.");

    internal void Finish() => _afterNested.ForEach(step => step());
}
