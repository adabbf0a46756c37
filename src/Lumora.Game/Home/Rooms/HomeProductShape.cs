namespace Lumora.Home;

/// <summary>The three kinds of piece that home products become.</summary>
internal enum HomeProductShape
{
    None = -1,
    Floor = 0,
    Wall = 1,
    Furniture = 2,
}
