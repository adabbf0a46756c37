namespace Lumora.UI;

/// <summary>The gifts that the player works towards.</summary>
internal enum GiftType
{
    TempGift1 = 0,
    TempGift2 = 1,
}
