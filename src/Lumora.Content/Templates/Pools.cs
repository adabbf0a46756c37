namespace Lumora.Content;

/// <summary>
/// The factories that every level has. Each is a template itself, so its products' templates are built only once.
/// </summary>
internal static class Pools
{
    private const string Folder = "Pools/";

    /// <summary>The objects that the recipe makes are templates.</summary>
    public static void Register<TFactory>(Func<TFactory> recipe) where TFactory : Component, IBaseFactory =>
        Assets.Register(Folder + typeof(TFactory).Name, () => new SceneObject(typeof(TFactory).Name).Add(recipe()));

    /// <summary>Puts every registered factory into the scene, under one object.</summary>
    public static SceneObject SpawnAll(Transform? parent = null)
    {
        var root = new SceneObject("Pools", parent);
        foreach (var path in Assets.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)).Order().ToList())
            Assets.Require<SceneObject>(path).Clone(root.Transform);
        return root;
    }

    /// <summary>One registered factory alone, for tests and exhibits.</summary>
    public static TFactory Spawn<TFactory>(Transform? parent = null) where TFactory : Component, IBaseFactory =>
        Assets.Require<TFactory>(Folder + typeof(TFactory).Name).Clone(parent);
}
