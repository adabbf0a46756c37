namespace Lumora.Playtest;

/// <summary>
/// Every screen and every station's popup has its picture in the gallery, in an exhibit named after it, or after it with the
/// state that the picture shows: a screen that was added without one would go unseen at both window shapes.
/// </summary>
internal sealed class GalleryRule : IContentRule
{
    /// <summary>The screens whose pictures go by another name, or that no picture can show, with the reason.</summary>
    private static readonly Dictionary<string, string> Excused = new()
    {
        [nameof(HomeScreen)] = "the home's editor, shown as home-editor",
        [nameof(HintWithBattlePassScreen)] = "the base of the hub's hints that offer the pass, shown as each of them",
        [nameof(MapScreen)] = "part of a tile map that nothing opens",
    };

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var names = Discovery.All<IExhibitSource>().SelectMany(source => source.GetExhibits()).Select(exhibit => exhibit.Name).ToList();
        return from type in typeof(IUIScreen).Assembly.GetTypes()
               where type is { IsClass: true, IsAbstract: false } && (type.IsAssignableTo(typeof(IUIScreen)) || IsWorldPopup(type))
               where !Excused.ContainsKey(type.Name)
               where !names.Exists(name => name == type.Name || name.StartsWith(type.Name + "-", StringComparison.Ordinal))
               orderby type.Name
               select $"{type.Name} has no picture in the gallery: add an exhibit named after it";
    }

    private static bool IsWorldPopup(Type type)
    {
        for (var kind = type.BaseType; kind is not null; kind = kind.BaseType)
        {
            if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(WorldPopup<>))
                return true;
        }

        return false;
    }
}
