namespace Lumora.World;

/// <summary>Calls back the products of all the factories on its object.</summary>
internal sealed class FactoryManager : Singleton<FactoryManager>
{
    private IBaseFactory[] _factories = [];

    public void ReturnAllProducts()
    {
        foreach (var factory in _factories.Where(factory => factory is Component { IsDestroyed: false }))
            factory.ReturnAllProducts();
    }

    protected override void OnCreate() => _factories = [.. SceneObject.GetAll<IBaseFactory>()];
}
