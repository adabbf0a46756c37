/*
 * Plans a type whose single public constructor takes nothing, so the resolver needs no arguments
 * to build it.
 */
namespace Zuzori;

/// <summary>Calls a type's only, parameterless constructor.</summary>
internal sealed record ActivatorCallSite(Type ImplementationType) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivatorCallSite(this, scope);
}
