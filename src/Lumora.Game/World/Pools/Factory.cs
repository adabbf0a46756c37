namespace Lumora.World;

/// <summary>A pool of copies of one template.</summary>
internal abstract class Factory<TFactory, TProduct> : FactoryBase<TFactory, TProduct>
    where TFactory : Factory<TFactory, TProduct>
    where TProduct : FactoryProduct
{
    [Serialized] internal required TProduct productTemplate;

    // What factories of this kind have shelved, oldest first.
    private static readonly List<TProduct> Shelved = [];

    private readonly List<TProduct> _pool = [];
    private Action<FactoryProduct>? _onReturned;

    static Factory() => Statics.OnReset(Shelved.Clear);

    /// <summary>Without a parent the product becomes the factory's child.</summary>
    public TProduct Create(Transform? parent = null)
    {
        var product = TakeIdle(_pool, parent) ?? TakeShelved(parent) ?? CreateProduct(productTemplate, parent);
        product.ReturnedToFactory += WhenReturned;
        AddProduct(product);
        return product;
    }

    /// <summary>
    /// Takes every product back and puts the idle ones on the shelf, where the next factory of this kind finds them: for a
    /// factory that goes with its screen, whose products cost far more to copy than to fill in again.
    /// </summary>
    public void Shelve()
    {
        ReturnAllProducts();
        foreach (var idle in _pool)
        {
            if (idle.IsDestroyed)
                continue;

            idle.Transform.SetParent(FactoryShelf.Holder, keepWorldPose: false);
            Shelved.Add(idle);
        }

        _pool.Clear();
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

    private TProduct? TakeShelved(Transform? parent)
    {
        Shelved.RemoveAll(static idle => idle.IsDestroyed);
        if (Shelved.Count == 0 || DontUsePool)
            return null;

        // The pose it had on the shelf means nothing here, and this screen's copy may be scaled unlike the last one.
        Shelved[0].Transform.SetParent(parent ?? Transform, keepWorldPose: false);
        return TakeIdle(Shelved, parent);
    }
}
