namespace Lumora.World;

/// <summary>Makes one family of products and tracks those that are out. It neither places nor resets them.</summary>
internal abstract class FactoryBase<TFactory, TProduct> : Singleton<TFactory>, IBaseFactory
    where TFactory : FactoryBase<TFactory, TProduct>
    where TProduct : Component, IBaseFactoryProduct
{
    [Serialized] internal FactoryPoolType _pullType;

    private readonly List<TProduct> _activeProducts = [];
    private readonly List<TProduct> _productsToUnload = [];

    /// <summary>In the order in which they were handed out.</summary>
    public IReadOnlyList<TProduct> ActiveProducts => _activeProducts;

    public bool DontUsePool => _pullType == FactoryPoolType.Disabled;

    /// <summary>Newest first.</summary>
    public virtual void ReturnAllProducts()
    {
        _activeProducts.RemoveAll(product => product.IsDestroyed);

        // Over a copy, because one product's return may take others with it. Through the interface, because a plain
        // component's Destroy would remove it for good.
        foreach (IBaseFactoryProduct product in Enumerable.Reverse(_activeProducts))
            product.Destroy();
    }

    public abstract void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products);

    public abstract void ProcessFactoryProducts(Action<IBaseFactoryProduct> action);

    protected override void OnDestroy() => _activeProducts.ForEach(UnsubscribeProduct);

    protected abstract void UnsubscribeProduct(TProduct product);

    protected void AddProduct(TProduct product)
    {
        _activeProducts.Add(product);
        if (_pullType == FactoryPoolType.Unloadable)
            _productsToUnload.Remove(product);
    }

    protected void RemoveProduct(TProduct product)
    {
        _activeProducts.Remove(product);
        if (_pullType == FactoryPoolType.Unloadable)
            _productsToUnload.Add(product);
    }

    protected TProduct CreateProduct(TProduct template, Transform? parent) => template.Clone(parent ?? Transform);

    protected void DestroyProduct(TProduct product) => product.SceneObject.Destroy();

    /// <summary>Wakes the product that has been idle longest, or answers null. It keeps its place in the world.</summary>
    protected TProduct? TakeIdle(List<TProduct> pool, Transform? parent, Predicate<TProduct>? fits = null)
    {
        if (DontUsePool)
            return null;

        // An idle product dies with its last parent.
        pool.RemoveAll(static idle => idle.IsDestroyed);
        var index = pool.FindIndex(fits ?? (static _ => true));
        if (index < 0)
            return null;

        var product = pool[index];
        pool.RemoveAt(index);
        product.Transform.SetParent(parent ?? Transform);
        product.SceneObject.SetActive(true);
        return product;
    }

    protected void TakeBack(TProduct product, List<TProduct> pool)
    {
        RemoveProduct(product);
        if (DontUsePool)
        {
            DestroyProduct(product);
            return;
        }

        UnsubscribeProduct(product);
        product.SceneObject.SetActive(false);
        pool.Add(product);
    }
}
