namespace Lumora.Missions;

/// <summary>Something that takes time at a step of a mission, as a rule a camera flight.</summary>
internal abstract class IslandMissionAction : Component
{
    public abstract void Execute(Action? focusCallback, Action? finishCallback, bool useDelay);
}
