namespace DadidTools;

/// <summary>Names a member's merge strategy, for a resolver that asks. The game's own does not.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
internal sealed class RemoteConfigMergeStrategyAttribute : Attribute
{
    public RemoteConfigMergeStrategyAttribute(MergeStrategy mergeStrategy) => MergeStrategy = mergeStrategy;

    public RemoteConfigMergeStrategyAttribute(Type customType) => CustomType = customType;

    public MergeStrategy MergeStrategy { get; }
    public Type? CustomType { get; }
    public bool IsCustomMergeStrategy => CustomType is not null;
}
