namespace Lumora.Engine;

/// <summary>An ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene's recipe runs, after its unloading, and for the home of the templates.</summary>
    public bool IsLoaded { get; internal set; }

    public SceneObject[] GetRoots() => [.. RootList.Select(root => root.SceneObject)];

    public override string ToString() => Name;
}
