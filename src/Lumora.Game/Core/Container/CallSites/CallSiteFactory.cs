/*
 * Turns a registered entity into a call site, the plan that the resolver later walks, and stores
 * it on the entity. Create picks the source of the instance and wraps it by lifetime. For a type,
 * its public constructors are weighed, and IsAvailable calls back into GetCallSite for the
 * dependencies, so one request may plan a whole tree.
 */
namespace Zuzori;

/// <summary>Plans how each registered service is obtained.</summary>
internal sealed class CallSiteFactory(ServiceProviderEngine engine)
{
    public ICallSite GetCallSite(ServiceEntity entity, CallSiteChain? chain = null)
    {
        if (entity.CallSite is { } known)
            return known;

        // The second check under the lock keeps two threads from planning one entity twice. The
        // lock is re-entrant, so a cycle on one thread gets back in with CallSite still null and
        // is caught by chain.Add. If planning throws, nothing is stored and the next request plans
        // again.
        lock (entity)
            return entity.CallSite ??= Create(entity, chain);
    }

    private ICallSite Create(ServiceEntity entity, CallSiteChain? chain)
    {
        // A ready instance skips Wrap, so no scope caches it or captures it for disposal here.
        if (entity.ImplementationInstance is { } instance)
            return new ConstantCallSite(instance);

        var inner = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateForType(entity.ImplementationType, chain ?? new CallSiteChain());
        // The cache key is the implementation type, so a service bound to two abstractions shares
        // one cached instance.
        return Wrap(inner, entity.ImplementationType, entity.Lifetime);
    }

    private static ICallSite Wrap(ICallSite inner, Type cacheKey, ServiceLifetime descriptorLifetime) => descriptorLifetime switch
    {
        ServiceLifetime.Singleton => new SingletonCallSite(inner, cacheKey),
        ServiceLifetime.Scoped => new ScopedCallSite(inner, cacheKey),
        ServiceLifetime.Transient => new TransientCallSite(inner),
        _ => throw new ArgumentOutOfRangeException(nameof(descriptorLifetime)),
    };

    private ICallSite CreateForType(Type type, CallSiteChain chain)
    {
        var candidates = type.GetConstructors()
            .Select(constructor =>
                new ConstructorCallSite(constructor, [.. constructor.GetParameters().Select(p => p.ParameterType)]))
            .OrderByDescending(candidate => candidate.ServiceTypes.Length)
            .ToList();
        if (candidates is [])
        {
            throw new InvalidOperationException(
                $"A suitable constructor for type '{type.DisplayName}' could not be located. "
                + "Ensure the type is concrete and services are registered for all parameters of a public constructor.");
        }

        if (candidates is [{ ServiceTypes: [] }])
            return new ActivatorCallSite(type);

        chain.Add(type);
        // Where is lazy and its checks run inside Choose, so the type must stay in the chain until
        // Choose returns.
        var choice = Choose(type, candidates.Where(candidate =>
            engine.Options.AllowToInjectDefaults || candidate.ServiceTypes.All(service => IsAvailable(service, chain))));
        chain.Remove(type);
        return choice;
    }

    /// <summary>The first usable constructor, provided that it takes everything the others take.</summary>
    private static ConstructorCallSite Choose(Type type, IEnumerable<ConstructorCallSite> usable)
    {
        ConstructorCallSite? choice = null;
        foreach (var candidate in usable)
        {
            choice ??= candidate;
            // Candidates come longest first. Given (A, B) and (A), the first is chosen and the
            // second passes; given (A, B) and (C), C is not among the chosen types and this
            // throws.
            if (!candidate.ServiceTypes.All(choice.ServiceTypes.Contains))
            {
                throw new InvalidOperationException(string.Join(
                    Environment.NewLine,
                    $"Unable to activate type '{type.DisplayName}'. The following constructors are ambiguous:",
                    choice.ConstructorInfo,
                    candidate.ConstructorInfo));
            }
        }

        return choice ?? throw new InvalidOperationException(
            $"No constructor for type '{type.DisplayName}' can be instantiated "
            + "using services from the service container and default values.");
    }

    /// <summary>Plans the dependency on the way, which is what uncovers cycles.</summary>
    private bool IsAvailable(Type service, CallSiteChain chain)
    {
        // Follows the order of GetService: an exact binding comes first, and only its last service
        // is planned; otherwise a sequence type needs at least one service of its element.
        var entities = engine.GetEntities(service) is { Empty: false } exact ? [exact.Last]
            : service.RequestedElement is { } element ? engine.GetEntities(element).Entities
            : [];
        foreach (var entity in entities)
            GetCallSite(entity, chain);
        return entities.Count > 0;
    }
}
