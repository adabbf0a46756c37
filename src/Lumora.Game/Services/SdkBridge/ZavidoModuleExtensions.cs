namespace Lumora.Services;

/// <summary>Adds the publisher's SDK to a host.</summary>
internal static class ZavidoModuleExtensions
{
    public static IAppHostBuilder AddZavido(this IAppHostBuilder builder) => builder.AddModule(new ZavidoModule());
}
