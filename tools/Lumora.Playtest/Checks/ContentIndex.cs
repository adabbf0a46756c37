namespace Lumora.Playtest;

/// <summary>Everything that the game's recipes make, built dormant so that rules can read it.</summary>
internal sealed class ContentIndex
{
    private readonly HashSet<Scene> _scenes = [];

    public ContentIndex(Stage stage, Action<string, Action> attempt)
    {
        foreach (var path in Engine.Assets.Paths.ToList())
            attempt($"resource {path}", () => Add(path, Engine.Assets.Load<object>(path)));

        foreach (var key in Catalogue.Keys.Except(Scenes.Names).ToList())
        {
            attempt($"catalogue entry {key}", () =>
            {
                var load = Catalogue.LoadAsync<object>(key);
                stage.Await(load.Task, key);
                Add(key, load.Value);
            });
        }

        foreach (var name in Scenes.Names.ToList())
        {
            attempt($"scene {name}", () =>
            {
                var scene = Scenes.BuildDormant(name);
                _scenes.Add(scene);
                Array.ForEach(scene.GetRoots(), root => Add(name, root));
            });
        }
    }

    /// <summary>Each component of every scene and template, with the name of the scene or the template's path.</summary>
    public List<(string Source, Component Component)> Components { get; } = [];

    /// <summary>The resources and catalogue entries that are not scene objects.</summary>
    public List<(string Source, object Asset)> Assets { get; } = [];

    /// <summary>The roots that belong to no scene: what the game clones.</summary>
    public IEnumerable<(string Source, SceneObject Root)> Templates =>
        from placed in Components
        where placed.Component is Transform { Parent: null } && !_scenes.Contains(placed.Component.SceneObject.Scene)
        select (placed.Source, placed.Component.SceneObject);

    private HashSet<object> Seen { get; } = new(ReferenceEqualityComparer.Instance);

    private void Add(string source, object? made)
    {
        if (made is not (SceneObject or Component))
            Assets.Add((source, made!));
        Visit(source, made);
    }

    // Templates hang off marked members, such as a factory's list of products, so those are followed too.
    private void Visit(string source, object? value)
    {
        if (value is null or string or ValueType or Mesh or Texture || !Seen.Add(value))
            return;

        if (value is Component component)
        {
            Components.Add((source, component));
            Visit(source, component.SceneObject);
        }

        var reachable = value switch
        {
            SceneObject node => node.Components.Concat(node.Transform.Children),
            ILazyTemplates lazy => lazy.BuildAll(),
            System.Collections.IDictionary dictionary => dictionary.Values.Cast<object?>(),
            System.Collections.ICollection items => items.Cast<object?>(),
            _ => SerializedMember.Of(value.GetType()).Select(member => member.GetValue(value)),
        };
        foreach (var next in reachable.ToList())
            Visit(source, next);
    }
}
