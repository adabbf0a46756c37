/*
 * Wraps another plan without a cache key, so the inner plan runs again at every resolution.
 */
namespace Zuzori;

/// <summary>Makes a new instance every time.</summary>
internal sealed record TransientCallSite(ICallSite CallSite) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransientCallSite(this, scope);
}
