namespace Lumora.Engine;

/// <summary>The loaded scenes and the recipes from which they are built.</summary>
public static partial class Scenes
{
    private static readonly Dictionary<string, Action> Recipes = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static Scene _templates = NewTemplates();
    private static Scene? _building;
    private static Scene? _active;

    static Scenes() => Statics.OnReset(() =>
    {
        Recipes.Clear();
        LoadedScenes.Clear();
        (_templates, _building, _active) = (NewTemplates(), null, null);
        Persistent = NewPersistent();
        (SceneLoaded, SceneUnloaded) = (null, null);
    });

    /// <summary>Raised when all of the scene's components have been created and enabled.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The home of the objects that outlive every scene.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>Where new root objects go. Unless set, or once that one is unloaded, it is the oldest loaded scene.</summary>
    public static Scene Active
    {
        get => _active is { IsLoaded: true } ? _active : LoadedScenes.FirstOrDefault() ?? Persistent;
        set
        {
            _active = value;
            Time.MarkLevelLoad();
        }
    }

    internal static Scene ForNewObjects => _building ?? Active;

    /// <summary>The root objects that the recipe makes are the scene. No hook runs until it returns.</summary>
    public static void Register(string name, Action recipe) => Recipes.Add(name, recipe);

    /// <summary>
    /// Runs a recipe whose objects stay dormant for good: they can be read and cloned, and no search finds them.
    /// </summary>
    public static T BuildTemplate<T>(Func<T> recipe) => BuildIn(_templates, recipe);

    /// <summary>Builds a scene without loading it, so that tools can read it.</summary>
    public static Scene BuildDormant(string name) => Build(name, RecipeOf(name));

    /// <summary>Adds the scene to the loaded ones before the call returns.</summary>
    /// <exception cref="UnknownKeyException">No scene has that name.</exception>
    public static Scene Load(string name) => Load(name, RecipeOf(name));

    /// <summary>Loads a scene that has no registered name.</summary>
    public static Scene Load(string name, Action recipe)
    {
        var scene = Build(name, recipe);
        scene.IsLoaded = true;
        LoadedScenes.Add(scene);
        SceneObject.RefreshActive(scene.GetRoots());
        Guard.Raise(SceneLoaded, scene);
        return scene;
    }

    /// <summary>
    /// Adds the scene in a later frame. An unknown name fails the handle with an <see cref="UnknownKeyException"/>.
    /// </summary>
    public static LoadHandle<Scene> LoadAsync(string name) => new(async _ =>
    {
        await MainThread.NextFrame();
        return Load(name);
    });

    public static void Unload(Scene scene)
    {
        if (!LoadedScenes.Remove(scene))
            return;

        scene.IsLoaded = false;
        SceneObject.DestroyTogether(scene.GetRoots());
        Guard.Raise(SceneUnloaded, scene);
    }

    public static LoadHandle<Scene> UnloadAsync(Scene scene) => new(async _ =>
    {
        await MainThread.NextFrame();
        Unload(scene);
        return scene;
    });

    internal static void DestroyEverything()
    {
        Scene[] scenes = [.. LoadedScenes, Persistent];
        SceneObject.DestroyTogether(scenes.SelectMany(scene => scene.GetRoots()));
        LoadedScenes.Clear();
    }

    private static Scene NewPersistent() => new("Persistent") { IsLoaded = true };

    private static Scene NewTemplates() => new("Templates") { HoldsTemplates = true };

    private static Action RecipeOf(string name) => Recipes.GetValueOrDefault(name) ?? throw new UnknownKeyException(name);

    private static Scene Build(string name, Action recipe)
    {
        var scene = new Scene(name);
        try
        {
            return BuildIn(scene, () =>
            {
                recipe();
                return scene;
            });
        }
        catch
        {
            SceneObject.DestroyTogether(scene.GetRoots());
            throw;
        }
    }

    private static T BuildIn<T>(Scene scene, Func<T> recipe)
    {
        var outer = _building;
        _building = scene;
        try
        {
            return recipe();
        }
        finally
        {
            _building = outer;
        }
    }
}
