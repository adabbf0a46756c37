namespace Zuzori;

/// <summary>
/// The templates and pictures that the console is built from, all under <see cref="Root"/>; this asset itself is
/// <c>Zuzori.DevConsole/InternalResources</c>.
/// </summary>
internal sealed class InternalResources : Asset
{
    public const string Root = "Zuzori.DevConsole/";
    public const string AssetPath = "InternalResources";

    private static InternalResources? _instance;

    static InternalResources() => Statics.OnReset(() => _instance = null);

    public required ConsoleView ConsoleView { get; init; }

    public required Sprite InfoIcon { get; init; }
    public required Sprite WarningIcon { get; init; }
    public required Sprite ErrorIcon { get; init; }
    public Color InfoIconColor { get; init; } = Color.White;
    public Color WarningIconColor { get; init; } = Color.White;
    public Color ErrorIconColor { get; init; } = Color.White;

    public static InternalResources Instance => _instance = _instance is { IsDestroyed: false }
        ? _instance
        : Load<InternalResources>(AssetPath) ?? throw new InvalidOperationException($"No {Root}{AssetPath} is registered.");

    public static T? Load<T>(string path) where T : class => Assets.Load<T>(Root + path);

    /// <summary>A clone of the template at that path, named <paramref name="name"/> or else after the type.</summary>
    public static T CreateFromResource<T>(string path, string? name = null) where T : Component
    {
        var template = Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} at {Root}{path}.");
        var instance = template.Clone();
        instance.SceneObject.Name = string.IsNullOrEmpty(name) ? typeof(T).Name : name;
        return instance;
    }
}
