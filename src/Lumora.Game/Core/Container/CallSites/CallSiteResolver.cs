/*
 * Executes the plans made by CallSiteFactory: lifetime call sites decide on caching and disposal,
 * then pass the visitor on to the inner call site that yields the instance. Constructor arguments
 * go back through the engine, so each dependency is resolved by its own plan.
 */
using System.Reflection;

namespace Zuzori;

/// <summary>Walks a call site to the instance.</summary>
internal sealed class CallSiteResolver : ICallSiteVisitor
{
    public object? VisitTransientCallSite(TransientCallSite callSite, ServiceProviderEngineScope scope)
    {
        var service = callSite.CallSite.Accept(this, scope);
        return scope.Engine.Options.CaptureDisposableTransientServices ? scope.CaptureDisposable(service) : service;
    }

    public object? VisitScopedCallSite(ScopedCallSite callSite, ServiceProviderEngineScope scope)
    {
        // The lock is held while the instance is made, so other threads wait instead of making a
        // second one. Dependencies re-enter it on the same thread.
        lock (scope.ResolvedServices)
        {
            if (!scope.ResolvedServices.TryGetValue(callSite.CacheKey, out var service))
            {
                // Capture follows construction, so dependencies made on the way are captured
                // earlier and disposed later. A null result is cached too.
                service = scope.CaptureDisposable(callSite.CallSite.Accept(this, scope));
                scope.ResolvedServices[callSite.CacheKey] = service;
            }

            return service;
        }
    }

    /// <summary>
    /// Switching to the root scope here also makes the singleton's dependencies resolve from the
    /// root.
    /// </summary>
    public object? VisitSingletonCallSite(SingletonCallSite callSite, ServiceProviderEngineScope scope) =>
        VisitScopedCallSite(callSite, scope.Engine.RootScope);

    public object? VisitActivatorCallSite(ActivatorCallSite callSite, ServiceProviderEngineScope scope) =>
        Construct(callSite.ImplementationType.GetConstructor([])!, []);

    public object? VisitConstructorCallSite(ConstructorCallSite callSite, ServiceProviderEngineScope scope) =>
        Construct(
            callSite.ConstructorInfo, Array.ConvertAll(callSite.ServiceTypes, type => scope.Engine.GetService(type, scope)));

    public object? VisitConstantCallSite(ConstantCallSite callSite, ServiceProviderEngineScope scope) =>
        callSite.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite callSite, ServiceProviderEngineScope scope) =>
        callSite.ImplementationFactory(scope);

    /// <summary>
    /// DoNotWrapExceptions lets a constructor's own exception reach the caller instead of a
    /// TargetInvocationException.
    /// </summary>
    private static object Construct(ConstructorInfo constructor, object?[] arguments) =>
        constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
