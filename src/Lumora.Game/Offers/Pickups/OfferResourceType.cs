namespace Lumora.Offers;

/// <summary>The kinds of offer pickup.</summary>
internal enum OfferResourceType
{
    Tool = 0,
    Gold = 1,
    Chest = 2,
    HomeProductChest = 3,
}
