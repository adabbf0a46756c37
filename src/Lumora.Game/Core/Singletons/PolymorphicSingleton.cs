namespace DadidTools;

/// <summary>A plain object that exists once and is held as an abstraction; each subclass chooses how it is made.</summary>
internal abstract class PolymorphicSingleton<TAbstraction> where TAbstraction : class
{
    private static readonly SingletonCache<TAbstraction> Cache = new();

    protected static T? GetInstance<T>() where T : class, TAbstraction, new() => Cache.Get(() => new T(), allowNull: true);

    protected static T? GetInstance<T>(Func<T?> factory, bool allowNull) where T : class, TAbstraction =>
        Cache.Get(factory, allowNull);

    protected static T? GetInstanceFromServiceContainer<T>(bool allowNull) where T : class, TAbstraction =>
        Cache.GetFromServiceContainer<T>(allowNull);

    protected static void AssertInstanceExists<T>(T? instance, bool allowNull) where T : class =>
        PolymorphicSingletonUtils.AssertInstanceExists(instance, allowNull);
}
