namespace Lumora.State;

/// <summary>The kinds of blueprint icon.</summary>
internal enum IconType
{
    None = 0,
    Blueprint = 1,
    ArtifactBlueprint = 2,
    QuestBlueprint = 3,
    FarmerHouseBlueprint = 4,
}
