namespace Lumora.Resources;

/// <summary>The pool of the purchase points' counters.</summary>
internal sealed class ResourceReceiverCounterFactory
    : TypedFactory<ResourceReceiverCounterFactory, ResourceReceiverCounter, ResourceIndicatorType>;
