namespace Zuzori;

/// <summary>
/// The console's own templates and pictures. Everything the console shows is made from resources under one root, and this
/// asset is the one named "InternalResources" there.
/// </summary>
internal sealed class InternalResources : Asset
{
    public const string Root = "Zuzori.DevConsole/";

    private static InternalResources? _instance;

    static InternalResources() => Statics.OnReset(() => _instance = null);

    /// <summary>The template of the whole console view, which the console's set-up instantiates.</summary>
    public ConsoleView ConsoleView => field ??= Load<ConsoleView>("ConsoleView");

    /// <summary>The template of a button on the dashboard's toolbar.</summary>
    [Serialized] public required ToolbarToggleButton DashboardToolbarToggle { get; init; }

    public required Sprite InfoIcon { get; init; }

    public required Sprite WarningIcon { get; init; }

    public required Sprite ErrorIcon { get; init; }

    public Color InfoIconColor { get; init; } = Color.White;

    public Color WarningIconColor { get; init; } = Color.Yellow;

    public Color ErrorIconColor { get; init; } = Color.Red;

    public static InternalResources Instance => _instance = _instance.OrNull() ?? Load<InternalResources>("InternalResources");

    /// <exception cref="InvalidOperationException">Nothing of that type lies at the path.</exception>
    public static T Load<T>(string path) where T : class => Assets.Require<T>(Root + path);

    /// <summary>A live copy of the template at the path, named after its type when no name is given.</summary>
    public static T CreateFromResource<T>(string path, string? name = null) where T : Component
    {
        var instance = Load<T>(path).Clone();
        instance.SceneObject.Name = string.IsNullOrEmpty(name) ? typeof(T).Name : name;
        return instance;
    }
}
