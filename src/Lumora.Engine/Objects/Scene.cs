namespace Lumora.Engine;

/// <summary>An ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene's recipe runs, after its unloading, and for the home of the templates.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>
    /// The home of the templates lists neither its roots nor their components: a template lives as long as something refers
    /// to it, so that those which a level or a screen made for itself go when it goes.
    /// </summary>
    internal bool HoldsTemplates { get; init; }

    public SceneObject[] GetRoots() => [.. RootList.Select(root => root.SceneObject)];

    public override string ToString() => Name;
}
