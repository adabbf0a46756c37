using System.Reflection;

namespace Lumora.Content;

/// <summary>
/// Every model of every <see cref="ModelSetAttribute"/> class: held in a static field or property, alone or in a list.
/// </summary>
internal static class ModelLibrary
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public;

    // A level asks for each of its props by name, so the names are indexed once.
    private static readonly Lazy<Dictionary<string, Model>> ByName = new(() =>
    {
        var byName = new Dictionary<string, Model>(StringComparer.Ordinal);
        foreach (var model in All)
            byName.TryAdd(model.Name, model);
        return byName;
    });

    /// <summary>By the name of their class.</summary>
    public static ILookup<string, Model> Sets { get; } = typeof(ModelLibrary).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(ModelSetAttribute)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ModelsOf(type).Distinct().Select(model => (Set: type.Name, Model: model)))
        .ToLookup(entry => entry.Set, entry => entry.Model);

    public static IEnumerable<Model> All => Sets.SelectMany(set => set).Distinct();

    /// <summary>The first of that name in <see cref="All"/>.</summary>
    public static Model? Find(string name) => ByName.Value.GetValueOrDefault(name);

    /// <summary>Offers each icon as the resource "Icons/Name".</summary>
    public static void RegisterIcons()
    {
        foreach (var model in All)
            Assets.Register($"Icons/{model.Name}", () => model.Icon);
    }

    private static IEnumerable<Model> ModelsOf(Type set) =>
        set.GetFields(Static).Where(field => HoldsModels(field.FieldType)).Select(field => field.GetValue(null))
            .Concat(set.GetProperties(Static).Where(p => HoldsModels(p.PropertyType)).Select(p => p.GetValue(null)))
            .SelectMany(value => value is Model model ? [model] : (IEnumerable<Model>)value!);

    private static bool HoldsModels(Type type) =>
        type.IsAssignableTo(typeof(Model)) || type.IsAssignableTo(typeof(IEnumerable<Model>));
}
