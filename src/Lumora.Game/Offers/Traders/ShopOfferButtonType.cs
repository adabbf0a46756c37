namespace Lumora.Offers;

/// <summary>The kinds of plain trader buttons.</summary>
internal enum ShopOfferButtonType
{
    Gems = 0,
}
