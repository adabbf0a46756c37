/*
 * Plans a constructor call whose ServiceTypes stand in parameter order, because the resolver turns
 * them one by one into the arguments.
 */
using System.Reflection;

namespace Zuzori;

/// <summary>Calls a constructor with other services.</summary>
internal sealed record ConstructorCallSite(ConstructorInfo ConstructorInfo, Type[] ServiceTypes) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructorCallSite(this, scope);
}
