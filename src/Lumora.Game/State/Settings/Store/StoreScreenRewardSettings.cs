namespace Lumora.State;

/// <summary>One thing that a store product gives.</summary>
internal struct StoreScreenRewardSettings
{
    public RewardType RewardType;
    public ResourceType ResourceType;
    public string? Id; // of an item
    public int Amount;
}
