namespace Lumora.World;

/// <summary>A typed pool whose templates are downloaded and loaded on first demand, so products arrive by callback.</summary>
internal abstract class RemoteAssetFactory<TFactory, TProduct, TType> : FactoryBase<TFactory, TProduct>
    where TFactory : RemoteAssetFactory<TFactory, TProduct, TType>
    where TProduct : TypedFactoryProduct<TType>
    where TType : notnull
{
    /// <summary>Follows the type value's text in a template's address.</summary>
    [Serialized] internal string _typePostfix = "";
    [Serialized] internal float _repeatLoadingTimeout = 5f;

    private readonly List<TProduct> _pool = [];
    private readonly Dictionary<TType, TProduct> _templates = [];
    private readonly List<LoadHandle<SceneObject>> _handles = [];
    private readonly Dictionary<TType, LoadOperation> _pendingLoad = [];

    /// <summary>The callback may run before this returns, and never runs when the load fails.</summary>
    public void Create(TType type, Transform? parent, Action<TProduct>? result)
    {
        if (TakeIdle(_pool, parent, idle => EqualityComparer<TType>.Default.Equals(idle.Type, type)) is { } reused)
            Finish(reused);
        else
            CreateProduct(type, parent, Finish);

        void Finish(TProduct product)
        {
            product.ReturnedToFactory += OnReturned;
            AddProduct(product);
            result?.Invoke(product);
        }
    }

    /// <summary>Whether the catalogue has a template for the type, downloaded or not.</summary>
    public bool Knows(TType type) => Catalogue.Contains($"{type}{_typePostfix}");

    /// <summary>Requests for a type that is still loading share that load.</summary>
    public void LoadAsset(TType type, Action<TProduct>? result)
    {
        if (_templates.TryGetValue(type, out var template))
        {
            result?.Invoke(template);
        }
        else if (_pendingLoad.TryGetValue(type, out var pending))
        {
            pending.Callback += result;
        }
        else
        {
            var operation = _pendingLoad[type] = new LoadOperation(type);
            operation.Callback += result;
            LoadAsync(operation).ApplyExceptionLogger();
        }
    }

    // It holds no templates of its own to update or visit.
    public override void UpdateFactoryProducts(HashSet<IBaseFactoryProduct> products) { }

    public override void ProcessFactoryProducts(Action<IBaseFactoryProduct> action) { }

    protected void CreateProduct(TType type, Transform? parent, Action<TProduct> result) => LoadAsset(type, template =>
    {
        if (template.Exists())
            result(CreateProduct(template, parent.OrNull()));
        else
            Log.Error($"Factory {typeof(TFactory).FullName} has no prefab with index {type}");
    });

    protected override void UnsubscribeProduct(TProduct product) => product.ReturnedToFactory -= OnReturned;

    protected override void OnDestroy()
    {
        _handles.FindAll(handle => handle.IsValid).ForEach(handle => handle.Release());
        _handles.Clear();
        _pendingLoad.Clear();
        base.OnDestroy();
    }

    private void OnReturned(TypedFactoryProduct<TType> product) => TakeBack((TProduct)product, _pool);

    private async Task LoadAsync(LoadOperation operation)
    {
        TProduct? template;
        try
        {
            template = await LoadTemplateAsync($"{operation.Type}{_typePostfix}");
        }
        finally
        {
            // Also after a failure, so that a later request loads afresh.
            _pendingLoad.Remove(operation.Type);
        }

        if (template is not null)
            operation.DoCallback(_templates[operation.Type] = template);
    }

    private async Task<TProduct?> LoadTemplateAsync(string address)
    {
        await RemoteContentHelper.DownloadIfRequiredAsync(
            address, _repeatLoadingTimeout, GlobalCancellationTokenSource.GlobalToken);
        if (IsDestroyed)
            return null;

        var handle = Catalogue.LoadAsync<SceneObject>(address);
        var loaded = await handle;
        if (IsDestroyed)
        {
            handle.Release();
            return null;
        }

        _handles.Add(handle);
        return loaded.Get<TProduct>();
    }

    private sealed class LoadOperation(TType type)
    {
        public event Action<TProduct>? Callback;

        public TType Type => type;

        public void DoCallback(TProduct template) => Guard.Raise(Callback, template);
    }
}
