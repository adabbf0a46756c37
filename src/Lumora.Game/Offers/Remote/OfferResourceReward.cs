namespace Lumora.Offers;

/// <summary>An amount of a resource in an offer's loot.</summary>
internal sealed class OfferResourceReward
{
    public OfferResourceReward()
    {
    }

    public OfferResourceReward(ResourceType resourceType, int amount) => (ResourceType, Amount) = (resourceType, amount);

    public ResourceType ResourceType { get; set; } = ResourceType.None;
    public int Amount { get; set; }
}
