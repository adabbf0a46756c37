namespace Lumora.Home;

/// <summary>The home editor's tabs.</summary>
internal enum HomeScreenType
{
    None = -1,
    Interior = 0,
    Floor = 1,
    Wall = 2,
    Decor = 3,
    Count = 4,
}
