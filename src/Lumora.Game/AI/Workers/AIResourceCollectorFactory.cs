namespace Lumora.AI;

/// <summary>The pool of workers.</summary>
internal sealed class AIResourceCollectorFactory
    : TypedFactory<AIResourceCollectorFactory, AIResourceCollector, AIResourceCollectorType>;
