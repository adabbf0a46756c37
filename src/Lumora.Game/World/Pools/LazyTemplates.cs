namespace Lumora.World;

/// <summary>Templates for a family too large to build up front: each is made when it is first asked for.</summary>
internal sealed class LazyTemplates<TType, TProduct>(IEnumerable<TType> types, Func<TType, TProduct> recipe)
    : Asset, ILazyTemplates
    where TType : notnull
    where TProduct : class
{
    private readonly Dictionary<TType, TProduct> _built = [];

    public IReadOnlySet<TType> Types => field ??= types.ToHashSet();

    public IEnumerable<object?> BuildAll() => Types.Select(Find);

    /// <summary>Asked at every product taken out, so only the first asking makes the recipe's closure.</summary>
    public TProduct? Find(TType type)
    {
        if (!_built.TryGetValue(type, out var template) && Types.Contains(type))
            _built[type] = template = Build(type);
        return template;
    }

    private TProduct Build(TType type) => Scenes.BuildTemplate(() => recipe(type));
}
