namespace Lumora.AI;

/// <summary>The kinds of battle area, each with revive rules of its own.</summary>
internal enum BattleAreaType
{
    Dungeon = 0,
    Raid = 1,
    HeroRaid = 2,
}
