namespace Lumora.World;

/// <summary>The pools below it, taken back all at once. Those added below it after the first request are not among them.</summary>
internal sealed class FactorySet : Singleton<FactorySet>
{
    private IBaseFactory[]? _factories;

    public IReadOnlyList<IBaseFactory> Factories => _factories ??= [.. GetAllInChildren<IBaseFactory>(includeInactive: true)];

    public void ReturnAllProducts()
    {
        foreach (var factory in Factories)
        {
            // One destroyed since the list was made is skipped.
            if (factory is Component component && !component.Exists())
                continue;

            factory.ReturnAllProducts();
        }
    }
}
