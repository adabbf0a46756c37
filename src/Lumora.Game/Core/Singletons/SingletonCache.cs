namespace DadidTools;

/// <summary>The instance behind one polymorphic singleton. A destroyed instance counts as none.</summary>
internal sealed class SingletonCache<TAbstraction> where TAbstraction : class
{
    private TAbstraction? _instance;

    public SingletonCache() => Statics.OnReset(() => _instance = null);

    public bool HasInstance => _instance.Exists();

    /// <summary>Null when the cached instance is of another type.</summary>
    public T? Get<T>(Func<T?> lookUp, bool allowNull) where T : class, TAbstraction
    {
        if (HasInstance)
            return _instance as T;

        var found = lookUp();
        PolymorphicSingletonUtils.AssertEngineInstanceExists(found, allowNull);
        _instance = found;
        return found;
    }

    public T? GetFromServiceContainer<T>(bool allowNull) where T : class, TAbstraction =>
        Get(() => AppHost.ServiceContainer.GetService<T>(), allowNull);
}
