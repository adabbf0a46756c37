namespace Lumora.Home;

/// <summary>The sizes of home parts, which decide the shop places that sell them.</summary>
internal enum InteriorObjectType
{
    BigFurniture = 0,
    MiddleFurniture = 1,
    SmallFurniture = 2,
    Decore = 3,
    Wall = 4,
}
