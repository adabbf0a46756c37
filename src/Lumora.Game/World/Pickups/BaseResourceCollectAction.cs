namespace Lumora.World;

/// <summary>A sequence that a pickup plays in place of its flight into the collector.</summary>
internal abstract class BaseResourceCollectAction : Component
{
    public abstract IEnumerable<Wait> Collect(Transform? target, float time, Action<Transform>? oncollected, Action? destroy);
}
