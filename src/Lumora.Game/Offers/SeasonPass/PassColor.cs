namespace Lumora.Offers;

/// <summary>The season pass screen's colour themes.</summary>
internal enum PassColor
{
    Purple = 0,
    Jade = 1,
    Blue = 2,
}
