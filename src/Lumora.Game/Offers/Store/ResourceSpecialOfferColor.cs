namespace Lumora.Offers;

/// <summary>The colour variants of resource and remote offer cards.</summary>
internal enum ResourceSpecialOfferColor
{
    Blue = 0,
    Green = 1,
    Violet = 2,
    Orange = 3,
    Maroon = 4,
    Purple = 5,
    Jade = 6,
}
