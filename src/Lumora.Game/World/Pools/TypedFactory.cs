namespace Lumora.World;

/// <summary>A pool with one template per type value.</summary>
internal abstract class TypedFactory<TFactory, TProduct, TType> : FactoryBase<TFactory, TProduct>
    where TFactory : TypedFactory<TFactory, TProduct, TType>
    where TProduct : TypedFactoryProduct<TType>
    where TType : notnull
{
    [Serialized] internal List<TProduct> _templates = [];

    /// <summary>Asked for the type values that the list lacks.</summary>
    [Serialized] internal LazyTemplates<TType, TProduct>? _lazyTemplates;

    // By type, so that taking one out neither searches the others nor makes a filter for them.
    private readonly Dictionary<TType, List<TProduct>> _pools = [];
    private Action<TypedFactoryProduct<TType>>? _onReturned;
    private HashSetEx<TType>? _types;
    private Dictionary<TType, TProduct>? _templatesIndex;

    public IReadOnlyList<TProduct> Templates => _templates;

    /// <summary>The number of templates.</summary>
    public int ProductCount => _templates.Count;

    /// <summary>The type values that this factory can make.</summary>
    public IReadOnlySet<TType> Types =>
        _types ??= [.. _templates.Select(template => template.Type), .. _lazyTemplates?.Types.AsEnumerable() ?? []];

    public TProduct? GetTemplate(TType type) =>
        (_templatesIndex ??= IndexTemplates()).GetValueOrDefault(type) ?? _lazyTemplates?.Find(type);

    /// <summary>Without a parent the product becomes the factory's child.</summary>
    public virtual TProduct Create(TType type, Transform? parent = null)
    {
        var template = GetTemplate(type);
        var product = TakeIdle(PoolOf(type), parent) ?? CreateProduct(template ?? throw ReportMissing(type), parent);
        product.ReturnedToFactory += WhenReturned;
        AddProduct(product);
        return product;
    }

    /// <summary>
    /// Makes idle products of the type until there are as many, out and idle, as asked for, so that handing them out later
    /// builds none: a wave of enemies built in one tick, with their template, stalls the frame that it comes out in.
    /// </summary>
    public void KeepReady(TType type, int count)
    {
        if (DontUsePool || GetTemplate(type) is not { } template)
            return;

        var pool = PoolOf(type);
        pool.RemoveAll(static idle => idle.IsDestroyed);
        var made = pool.Count;
        foreach (var product in ActiveProducts)
            made += EqualityComparer<TType>.Default.Equals(product.Type, type) ? 1 : 0;
        for (; made < count; made++)
        {
            var product = CreateProduct(template, null);
            product.SceneObject.SetActive(false);
            pool.Add(product);
        }
    }

    public override void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products)
    {
        _templates = [.. products.OfType<TProduct>()];
        foreach (var repeat in _templates.Except(_templates.DistinctBy(template => template.Type)))
            Log.Error(
                $"Prefab {repeat.SceneObject.Name} type {repeat.Type} duplication for {typeof(TProduct).FullName} factory.");
    }

    public void LogDuplicates() => UpdateFactoryProducts([.. _templates]);

    public void RemoveDuplicates() => _templates = [.. _templates.DistinctBy(template => template.Type)];

    public override void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) => _templates.ForEach(action);

    protected override void UnsubscribeProduct(TProduct product) => product.ReturnedToFactory -= WhenReturned;

    // Made once, since products come and go all the time.
    private Action<TypedFactoryProduct<TType>> WhenReturned => _onReturned ??= OnReturned;

    private void OnReturned(TypedFactoryProduct<TType> product) => TakeBack((TProduct)product, PoolOf(product.Type));

    private List<TProduct> PoolOf(TType type) => _pools.GetValueOrDefault(type) ?? (_pools[type] = []);

    private Dictionary<TType, TProduct> IndexTemplates()
    {
        var index = new Dictionary<TType, TProduct>(_templates.Count);
        foreach (var template in _templates)
        {
            if (!index.TryAdd(template.Type, template))
                Log.Error($"Factory '{GetType().Name}' already has item with type '{template.Type}'");
        }

        return index;
    }

    private KeyNotFoundException ReportMissing(TType type)
    {
        var message = $"Factory {typeof(TFactory).FullName} has no prefab with index {type}";
        if (!DontUsePool)
            Log.Error(message);
        return new KeyNotFoundException(message);
    }
}
