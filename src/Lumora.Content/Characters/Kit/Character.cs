using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>A model that comes with an <see cref="Animator"/>, and whose icon is its portrait.</summary>
internal sealed class Character : Model
{
    private readonly Lazy<Figure> _figure;

    public Character(Func<Figure> figure, [CallerMemberName] string name = "") : this(new Lazy<Figure>(figure), name)
    {
    }

    private Character(Lazy<Figure> figure, string name)
        : base(() => figure.Value.Build().Part("Body").Part("Rig"), IconPose.Of(yaw: -22f, pitch: 6f), name) => _figure = figure;

    public Figure Figure => _figure.Value;

    protected override Shape IconShape => Figure.Portrait();

    /// <summary>The animator is on the object that is returned, and so must be whatever listens to its "Step" events.</summary>
    public override SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, float yaw = 0f)
    {
        var spawned = base.Spawn(parent, position, yaw);

        // Scaled as an object and not as a shape, so that clips and equipment grow with it.
        spawned.Part("Rig").LocalScale = new Vector3(Figure.Size);
        Figure.Fit(spawned);
        spawned.Add(new Animator { Graph = Figure.Graph });
        return spawned;
    }
}
