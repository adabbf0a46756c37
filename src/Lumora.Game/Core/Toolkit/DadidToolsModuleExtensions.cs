/*
 * Shortens host set-up: one call registers the toolkit's module, and another picks the first scene
 * by its screen type.
 */
namespace DadidTools;

/// <summary>Adds the toolkit to a host.</summary>
internal static class DadidToolsModuleExtensions
{
    public static IAppHostBuilder AddDadidTools(this IAppHostBuilder builder, DadidToolsConfig config) =>
        builder.AddModule(new DadidToolsModule(config));

    /// <summary>
    /// The callback runs at once, during registration, so the module receives settings that are
    /// already filled in.
    /// </summary>
    public static IAppHostBuilder AddDadidTools(this IAppHostBuilder builder, Action<DadidToolsConfig>? configure = null)
    {
        var config = DadidToolsConfig.CreateDefault();
        configure?.Invoke(config);
        return builder.AddDadidTools(config);
    }

    public static IAppHostBuilder LoadScene<T>(this IAppHostBuilder builder, bool force = false) where T : IUIScreen =>
        builder.LoadScene(UIScreenLayout.GetSceneName<T>(), force);
}
