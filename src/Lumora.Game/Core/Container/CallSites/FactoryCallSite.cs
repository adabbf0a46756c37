/*
 * Plans a call to a registered function, which receives the resolving scope as its provider for
 * further services.
 */
namespace Zuzori;

/// <summary>Asks a function for the instance.</summary>
internal sealed record FactoryCallSite(Func<IServiceProvider, object?> ImplementationFactory) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactoryCallSite(this, scope);
}
