namespace DadidTools;

/// <summary>A data asset that exists once and is held as an abstraction; each subclass chooses how it is found.</summary>
internal abstract class PolymorphicAssetSingleton<TAbstraction> : Asset where TAbstraction : class
{
    private static readonly SingletonCache<TAbstraction> Cache = new();

    protected static T? GetInstance<T>(bool allowCreate, bool allowNull) where T : Asset, TAbstraction =>
        Cache.Get(() => Assets.Load<T>(typeof(T).Name) ?? (allowCreate ? Activator.CreateInstance<T>() : null), allowNull);

    protected static T? GetInstance<T>(Func<T?> factory, bool allowNull) where T : Asset, TAbstraction =>
        Cache.Get(factory, allowNull);

    protected static T? GetInstanceFromResources<T>(string path, bool allowNull) where T : Asset, TAbstraction =>
        Cache.Get(() => Assets.Load<T>(path), allowNull);

    protected static T? GetInstanceFromServiceContainer<T>(bool allowNull) where T : class, TAbstraction =>
        Cache.GetFromServiceContainer<T>(allowNull);
}
