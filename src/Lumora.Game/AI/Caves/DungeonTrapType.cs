namespace Lumora.AI;

/// <summary>The traps of a dungeon.</summary>
internal enum DungeonTrapType
{
    Saw = 0,
    Spikes = 1,
    Fire = 2,
    Lazer = 3,
    Wall = 4,
    Crusher = 5,
}
