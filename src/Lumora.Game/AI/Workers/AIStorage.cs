namespace Lumora.AI;

/// <summary>Where workers deliver, and what raiders come for.</summary>
internal sealed class AIStorage : AIBaseStorage<AIStorage>;
