namespace Lumora.Resources;

/// <summary>The volume around a collector in which it notices pickups.</summary>
internal sealed class ResourceTrigger : BehaviourTargetedTrigger<IBaseResource, ResourceCollector>;
