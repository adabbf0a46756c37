namespace Lumora.Resources;

/// <summary>A worker who acts out a factory's steps. The factory waits for each.</summary>
internal abstract class ResourceProcessingFactoryActor : Component
{
    public abstract IEnumerable<Wait> DoAction(ResourceProcessingFactoryAction action);
}
