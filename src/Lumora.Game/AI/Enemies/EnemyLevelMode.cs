namespace Lumora.AI;

/// <summary>Where enemies take their level from: the player's level or the special raid's.</summary>
internal enum EnemyLevelMode
{
    Default = 0,
    SpecialRaid = 1,
}
