namespace Lumora.Playtest;

/// <summary>Finds scenarios, rules, exhibits and benchmarks, so that writing one is all it takes to add it.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. from type in typeof(Discovery).Assembly.GetTypes()
           where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
           orderby type.Name
           select (T)Activator.CreateInstance(type)!,
    ];

    public static T Named<T>(string name) where T : INamed => All<T>().Find(candidate => candidate.Name == name)
        ?? throw new PlaytestException($"There is no {typeof(T).Name.ToLowerInvariant()} \"{name}\"; see \"playtest list\".");
}
