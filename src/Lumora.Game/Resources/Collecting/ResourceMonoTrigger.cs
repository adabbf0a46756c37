namespace Lumora.Resources;

/// <summary>A pickup trigger that attends to one pickup at a time.</summary>
internal sealed class ResourceMonoTrigger : BehaviourTargetedTrigger<IBaseResource, ResourceCollector>
{
    protected override bool IsValid(IBaseResource target) =>
        (Targets.Count == 0 || Targets.Contains(target)) && base.IsValid(target);
}
