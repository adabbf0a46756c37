namespace Lumora.Services;

/// <summary>Adds the platform sign-in to a host.</summary>
internal static class GameServiceSignInModuleExtensions
{
    public static IAppHostBuilder AddGameServiceSignIn(
        this IAppHostBuilder builder, Func<bool>? autoAuthenticatePredicate = null) =>
        builder.AddModule(new GameServiceSignInModule(autoAuthenticatePredicate));
}
