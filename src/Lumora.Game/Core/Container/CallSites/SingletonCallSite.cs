namespace Zuzori;

/// <summary>Makes one instance, kept by the root scope.</summary>
internal sealed record SingletonCallSite(ICallSite CallSite, Type CacheKey) : ScopedCallSite(CallSite, CacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingletonCallSite(this, scope);
}
