namespace Lumora.Offers;

/// <summary>The kind of a configured reward.</summary>
internal enum RewardType
{
    None = -1,
    Resource = 0,
    Coins = 1,
    Tiket = 2,
    Item = 3,
    Pet = 4,
    Bag = 5,
    Gold = 6,
    Scroll = 7,
}
