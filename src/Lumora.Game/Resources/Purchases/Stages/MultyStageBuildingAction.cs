namespace Lumora.Resources;

/// <summary>Something that happens when a stage of a construction is completed.</summary>
internal abstract class MultyStageBuildingAction : Component
{
    /// <param name="stage">1 for the first.</param>
    public abstract void StageCompleted(int stage);
}
