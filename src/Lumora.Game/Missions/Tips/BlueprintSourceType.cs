namespace Lumora.Missions;

/// <summary>Where a blueprint is to be had.</summary>
internal enum BlueprintSourceType
{
    None = 0,
    ResearchLab = 1,
    Museum = 2,
    Quest = 3,
    FarmerHouse = 4,
}
