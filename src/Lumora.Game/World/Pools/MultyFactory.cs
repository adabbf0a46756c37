/*
 * Hands out copies of randomly drawn templates and keeps idle ones in a separate pool per
 * template. Create draws a position in productTemplates and stamps it on the product as Index.
 * When the product is returned, OnReturned reads that Index to find its pool, so it must not
 * change while the product is out.
 */
namespace Lumora.World;

/// <summary>A pool that draws one of its templates at random for each request.</summary>
internal abstract class MultyFactory<TFactory, TProduct> : FactoryBase<TFactory, TProduct>
    where TFactory : MultyFactory<TFactory, TProduct>
    where TProduct : MultyFactoryProduct
{
    [Serialized] internal List<TProduct> productTemplates = [];

    private readonly Dictionary<int, List<TProduct>> _pool = [];
    private readonly SeededRandom _random = new(Clock.UtcNow.Ticks);
    private Action<MultyFactoryProduct>? _onReturned;

    /// <summary>Without a parent the product becomes the factory's child.</summary>
    public TProduct Create(Transform? parent = null)
    {
        var index = _random.Range(0, productTemplates.Count);
        // Only idle copies of the drawn template will do: if 2 is drawn while only pool 0 has idle
        // products, template 2 is cloned.
        var product = TakeIdle(PoolOf(index), parent) ?? CreateProduct(productTemplates[index], parent);
        product.Index = index;
        product.ReturnedToFactory += WhenReturned;
        AddProduct(product);
        return product;
    }

    public override void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products)
    {
        productTemplates = [.. products.OfType<TProduct>()];
        // The first template with an Index passes and later ones are logged, yet all stay in the
        // list: indexes 0, 1, 1 log the third.
        foreach (var repeat in productTemplates.Except(productTemplates.DistinctBy(template => template.Index)))
            Log.Error($"Prefab {repeat.SceneObject.Name} index duplication for {typeof(TProduct).FullName} factory.");
    }

    public override void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) => productTemplates.ForEach(action);

    protected override void UnsubscribeProduct(TProduct product) => product.ReturnedToFactory -= WhenReturned;

    // Made once, since products come and go all the time.
    private Action<MultyFactoryProduct> WhenReturned => _onReturned ??= OnReturned;

    private void OnReturned(MultyFactoryProduct product) => TakeBack((TProduct)product, PoolOf(product.Index));

    /// <summary>
    /// Stores the new list on first use, so that taking out and giving back work on the same one.
    /// </summary>
    private List<TProduct> PoolOf(int index) => _pool.GetValueOrDefault(index) ?? (_pool[index] = []);
}
