/*
 * Lists the services of one abstraction and enforces exclusive bindings as they are added. Add
 * returns a new collection and leaves the old one as it was, so the engine has to store the
 * result.
 */
namespace Zuzori;

/// <summary>
/// The services bound to one abstraction, oldest first. Immutable, so a resolution can read it outside the lock.
/// </summary>
internal readonly struct ServiceEntityCollection(ServiceEntity[] entities, ServiceBindingOptions options)
{
    /// <summary>
    /// The default value, which the engine returns for an unknown abstraction, has a null array and
    /// reads as empty.
    /// </summary>
    public IReadOnlyList<ServiceEntity> Entities => entities ?? [];
    public ServiceBindingOptions Options => options;
    public int Count => Entities.Count;
    public bool Empty => Count == 0;
    /// <summary>
    /// The newest binding, which answers a request for a single service. Check Empty first, since
    /// an empty collection has no last item.
    /// </summary>
    public ServiceEntity Last => this[Count - 1];

    public ServiceEntity this[int index] => Entities[index];

    public ServiceEntityCollection Add(ServiceEntity entity, ServiceBinding binding)
    {
        var (service, abstraction) = (entity.ImplementationType.DisplayName, binding.Type.DisplayName);
        if (options.HasFlag(ServiceBindingOptions.Exclusive))
        {
            throw new InvalidOperationException(
                $"Unable to make a binding between a service of type '{service}' and a service abstraction of type "
                + $"'{abstraction}' because the abstraction is already reserved by another service and marked as exclusive.");
        }

        if (binding.Options.HasFlag(ServiceBindingOptions.Exclusive) && !Empty)
        {
            throw new InvalidOperationException(
                $"Unable to make an exclusive binding between a service of type '{service}' and a service abstraction of type "
                + $"'{abstraction}' because the abstraction is already reserved by other services.");
        }

        // An exclusive binding gets here only when the collection was empty, so taking its options
        // never hides earlier ones.
        return new ServiceEntityCollection([.. Entities, entity], binding.Options);
    }
}
