namespace Lumora.Engine;

/// <summary>Assets and templates that ship with the game, found by path, made on first use and then shared.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    static Assets() => Statics.OnReset(Entries.Clear);

    public static IReadOnlyCollection<string> Paths => Entries.Keys;

    /// <summary>Scene objects that the recipe makes are templates.</summary>
    public static void Register(string path, Func<object> recipe) => Entries.Add(path, Templates.Lazy(recipe));

    /// <summary>Like <see cref="Register"/>, in place of whatever the path held.</summary>
    public static void Replace(string path, Func<object> recipe) => Entries[path] = Templates.Lazy(recipe);

    /// <summary>A hint that now is a good moment to free the assets that nothing refers to any more.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>
    /// Frees at once all that nothing refers to any more, for a moment when the player waits anyway. Play allocates so little
    /// that the collector seldom looks at old objects by itself, and what a left level drew keeps its copies on the graphics
    /// device until it is collected.
    /// </summary>
    public static void ReleaseAllUnused() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    public static bool Contains(string path) => Entries.ContainsKey(path);

    /// <summary>
    /// Null when the path is unknown or holds something else. A template also answers for its root's components.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Templates.As<T>(Entries.GetValueOrDefault(path)?.Value);

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path \"{path}\".");
}
