/*
 * Adds generic forms of GetService that cast the result: a missing service gives null in one and
 * an exception in the other.
 */
namespace Zuzori;

/// <summary>Typed resolution.</summary>
internal static class ServiceProviderExtensions
{
    public static T? GetService<T>(this IServiceProvider provider) where T : class => (T?)provider.GetService(typeof(T));

    public static T GetRequiredService<T>(this IServiceProvider provider) where T : class =>
        provider.GetService<T>()
        ?? throw new InvalidOperationException($"There is no service of type '{typeof(T).DisplayName}'.");
}
