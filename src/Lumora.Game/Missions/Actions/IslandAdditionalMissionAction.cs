namespace Lumora.Missions;

/// <summary>Something that happens on the side when a mission is shown or completed.</summary>
internal abstract class IslandAdditionalMissionAction : Component
{
    public abstract void Execute();
}
