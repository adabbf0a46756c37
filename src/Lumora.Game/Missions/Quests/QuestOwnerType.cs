namespace Lumora.Missions;

/// <summary>Who can give a quest sequence.</summary>
internal enum QuestOwnerType
{
    Princess = 0,
    Adult = 1,
    Child = 2,
}
