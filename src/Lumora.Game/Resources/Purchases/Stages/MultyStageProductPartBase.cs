namespace Lumora.Resources;

/// <summary>A piece of a construction that shows according to its progress.</summary>
internal abstract class MultyStageProductPartBase : Component
{
    /// <param name="stage">How many stages are bought.</param>
    /// <param name="resourceCount">What has been paid towards the next.</param>
    public abstract void UpdateVisibility(int stage, int resourceCount);
}
