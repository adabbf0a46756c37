namespace Lumora.Offers;

/// <summary>The looks of a shop's row.</summary>
internal enum ShopElementType
{
    ResourceShop = 0,
    ShellShop = 1,
}
