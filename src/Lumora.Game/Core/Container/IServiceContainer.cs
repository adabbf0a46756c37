namespace Zuzori;

/// <summary>Registers services and finds them again by abstraction.</summary>
internal interface IServiceContainer : IServiceProvider, IServiceScopeFactory, IDisposable
{
    bool ContainsAbstraction(Type type);

    void AddService(IServiceDescriptor descriptor);
}
