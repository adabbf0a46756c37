namespace Zuzori;

/// <summary>Typed questions to a container.</summary>
internal static class ServiceContainerExtensions
{
    public static bool ContainsAbstraction<T>(this IServiceContainer container) => container.ContainsAbstraction(typeof(T));

    /// <summary>Binds a default singleton exclusively unless the abstraction already has a service; true when it did.</summary>
    public static bool TryAddDefault<TAbstraction, TService>(this IServiceContainer container) where TService : TAbstraction
    {
        if (container.ContainsAbstraction<TAbstraction>())
            return false;

        container.CreateService<TService>().ExclusivelyBindTo<TAbstraction>().AsSingleton();
        return true;
    }
}
