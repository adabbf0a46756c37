/*
 * Plans a service registered with an instance, which the resolver returns as it is, without a
 * lifetime wrapper.
 */
namespace Zuzori;

/// <summary>Hands out a ready instance.</summary>
internal sealed record ConstantCallSite(object ImplementationInstance) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstantCallSite(this, scope);
}
