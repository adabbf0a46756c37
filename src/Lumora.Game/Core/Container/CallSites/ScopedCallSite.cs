/*
 * Wraps another plan so that its result is cached per scope under CacheKey; SingletonCallSite
 * overrides the dispatch.
 */
namespace Zuzori;

/// <summary>Makes one instance for each scope.</summary>
internal record ScopedCallSite(ICallSite CallSite, Type CacheKey) : ICallSite
{
    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScopedCallSite(this, scope);
}
