namespace Lumora.World;

/// <summary>The look of a breakable cave object and of its debris.</summary>
internal enum EnemyResourceEmitterType
{
    Bookcase_Jungle_01 = 0,
    Cabinet = 1,
    Crate_01_Jungle = 2,
    Decore_Barrel = 3,
    Decore_Crate = 4,
    Dwarves_Crate = 5,
    Dwaves_Barrel = 6,
    Hell_Barrel = 7,
    Hell_Crate = 8,
    Mashroom_Barrel = 9,
    Mashroom_Book = 10,
    Mashroom_Magic = 11,
    Sand_Barrel = 12,
    Sand_Crate = 13,
    Vase_01_Jungle = 14,
    Decore_Tomb = 15,
    Tomb_01_Jungle = 16,
}
