namespace Lumora.World;

/// <summary>Holds products until they are removed or go back to their factory.</summary>
internal sealed class FactoryProductCollection<T> where T : BaseFactoryProduct<T>
{
    private readonly List<T> _products = [];

    public IReadOnlyList<T> Products => _products;

    public void Add(T product)
    {
        product.ReturnedToFactory += Remove;
        _products.Add(product);
    }

    public void Remove(T product)
    {
        product.ReturnedToFactory -= Remove;
        _products.Remove(product);
    }
}
