namespace Zuzori;

/// <summary>Runs a host for the life of the process.</summary>
internal static class AppHostExtensions
{
    public static Task RunAsync(this IAppHost host) => host.RunAsync(GlobalCancellationTokenSource.GlobalToken);
}
