namespace Lumora.World;

/// <summary>A pool of copies of one template.</summary>
internal abstract class Factory<TFactory, TProduct> : FactoryBase<TFactory, TProduct>
    where TFactory : Factory<TFactory, TProduct>
    where TProduct : FactoryProduct
{
    [Serialized] internal required TProduct productTemplate;

    private readonly List<TProduct> _pool = [];
    private Action<FactoryProduct>? _onReturned;

    /// <summary>Without a parent the product becomes the factory's child.</summary>
    public TProduct Create(Transform? parent = null)
    {
        var product = TakeIdle(_pool, parent) ?? CreateProduct(productTemplate, parent);
        product.ReturnedToFactory += WhenReturned;
        AddProduct(product);
        return product;
    }

    public override void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products)
    {
        var found = products.OfType<TProduct>().ToList();
        productTemplate = found.LastOrDefault(productTemplate);
        var names = string.Join(", ", found.Select(product => product.SceneObject.Name));
        if (found.Count == 0)
            Log.Error($"Have no prefabs for {typeof(TProduct).FullName} factory.");
        else if (found.Count > 1)
            Log.Error($"Have several prefabs for {typeof(TProduct).FullName} factory: {names}");
    }

    public override void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) => action(productTemplate);

    protected override void UnsubscribeProduct(TProduct product) => product.ReturnedToFactory -= WhenReturned;

    // Made once, since products come and go all the time.
    private Action<FactoryProduct> WhenReturned => _onReturned ??= OnReturned;

    private void OnReturned(FactoryProduct product) => TakeBack((TProduct)product, _pool);
}
