namespace DadidTools;

/// <summary>Adds vibrations to a host.</summary>
internal static class DadidVibrationsModuleExtensions
{
    public static IAppHostBuilder AddDadidVibrations(this IAppHostBuilder builder) =>
        builder.AddModule(new DadidVibrationsModule());
}
