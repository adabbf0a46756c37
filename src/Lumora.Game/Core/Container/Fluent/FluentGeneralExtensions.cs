/*
 * Sets the lifetime on the descriptor in place, then registers it; returning void closes the
 * chain.
 */
namespace Zuzori;

/// <summary>Ends a registration.</summary>
internal static class FluentGeneralExtensions
{
    public static void AsSingleton<TDescriptor>(this IFluentGeneral<TDescriptor> descriptor)
    {
        descriptor.SetLifetime(ServiceLifetime.Singleton);
        descriptor.Apply();
    }
}
