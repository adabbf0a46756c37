namespace Lumora.AI;

/// <summary>An enemy's role, which decides its kill XP, its drops and its place in a wave.</summary>
internal enum AIEnemyClass
{
    None = -1,
    Archer = 0,
    Grenader = 1,
    Soldier = 2,
    Tank = 3,
    Swarm = 4,
    Boss = 5,
    Building = 6,
}
