/*
 * Names the kinds of quest; QuestMission.Create finds its template by the member's name, so
 * renaming one breaks that lookup.
 */
namespace Lumora.Missions;

/// <summary>What a quest asks for.</summary>
internal enum QuestMissionType
{
    Empty = 0,
    CollectResources = 1,
    BringResources = 2,
    RescueNPC = 3,
    Purchase = 4,
    UpgradeTradePortProduction = 5,
    UpgradeDedicatedFactory = 6,
    KillEnemies = 7,
}
