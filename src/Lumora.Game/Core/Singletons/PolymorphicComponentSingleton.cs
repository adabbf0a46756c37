/*
 * Subclasses reach their component through the GetInstance helpers, which differ only in the
 * lookup they hand to a shared SingletonCache. The cache runs that lookup only while it holds no
 * live instance, and throws if nothing is found and allowNull is false.
 */
namespace DadidTools;

/// <summary>A component that exists once and is held as an abstraction; each subclass chooses how it is found.</summary>
internal abstract class PolymorphicComponentSingleton<TAbstraction> : Component where TAbstraction : class
{
    /// <summary>
    /// Static in a generic class, so there is one cache per TAbstraction, shared by the subclasses
    /// that use the same abstraction.
    /// </summary>
    private static readonly SingletonCache<TAbstraction> Cache = new();

    public static bool HasInstance => Cache.HasInstance;

    protected static T? GetInstance<T>(bool allowCreate, bool allowNull) where T : Component, TAbstraction =>
        Cache.Get(() => Scenes.Find<T>() ?? (allowCreate ? Create<T>() : null), allowNull);

    protected static T? GetInstance<T>(Func<T?> factory, bool allowNull) where T : Component, TAbstraction =>
        Cache.Get(factory, allowNull);

    protected static T? GetInstanceOnScene<T>(bool allowNull) where T : Component, TAbstraction =>
        GetInstance<T>(allowCreate: false, allowNull);

    protected static T? GetInstanceFromResources<T>(string path, bool allowNull) where T : Component, TAbstraction =>
        Cache.Get(() => Assets.Load<T>(path)?.Clone(), allowNull);

    protected static T? GetInstanceFromServiceContainer<T>(bool allowNull) where T : class, TAbstraction =>
        Cache.GetFromServiceContainer<T>(allowNull);

    private static T Create<T>() where T : Component
    {
        var component = new SceneObject(typeof(T).Name).Add<T>();
        // The cache outlives a scene, so a component created here must too.
        component.SceneObject.KeepAcrossLoads();
        return component;
    }
}
