namespace DadidTools;

/// <summary>Adds the toolkit to a host.</summary>
internal static class DadidToolsModuleExtensions
{
    public static IAppHostBuilder AddDadidTools(this IAppHostBuilder builder, DadidToolsConfig config) =>
        builder.AddModule(new DadidToolsModule(config));

    public static IAppHostBuilder AddDadidTools(this IAppHostBuilder builder, Action<DadidToolsConfig>? configure = null)
    {
        var config = DadidToolsConfig.CreateDefault();
        configure?.Invoke(config);
        return builder.AddDadidTools(config);
    }

    // TODO(UIScreenLayout): LoadScene<T>(builder, force), which calls LoadScene with the scene name of the screen type T.
}
