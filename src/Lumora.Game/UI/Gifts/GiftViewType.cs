namespace Lumora.UI;

/// <summary>Whether a gift is shown as itself or in a box.</summary>
internal enum GiftViewType
{
    GiftItem = 0,
    GiftBox = 1,
}
