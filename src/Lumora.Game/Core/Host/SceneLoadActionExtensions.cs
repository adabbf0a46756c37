namespace Zuzori;

/// <summary>Loads scenes during start-up.</summary>
internal static class SceneLoadActionExtensions
{
    private static bool? _ableToLoadScenes;

    static SceneLoadActionExtensions() => Statics.OnReset(() => _ableToLoadScenes = null);

    /// <summary>Unless forced, this only counts when the game began with the boot scene alone.</summary>
    public static IAppHostBuilder LoadScene(this IAppHostBuilder builder, string sceneName, bool force = false)
    {
        _ableToLoadScenes ??= Scenes.Loaded.Count == 1;
        return force || _ableToLoadScenes.Value ? builder.AddConfigureAction(new SceneLoadAction(sceneName)) : builder;
    }
}
