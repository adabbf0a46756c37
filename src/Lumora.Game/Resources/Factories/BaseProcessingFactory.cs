namespace Lumora.Resources;

/// <summary>What farms and missions see of any factory.</summary>
internal abstract class BaseProcessingFactory : Component
{
    [Serialized] internal Transform? _cameraTarget;

    public event Action? OnStartProcess;

    /// <summary>A batch has been delivered, in play or while catching up.</summary>
    public event Action? OnFinishedProcess;

    public abstract List<ResourceType> SourceResourceTypes { get; }

    public abstract ResourceType TargetResourceType { get; }

    public Transform CameraTarget => _cameraTarget.OrNull() ?? Transform;

    /// <summary>Makes what would have been made while the level was not running.</summary>
    public abstract void ProcessOfflineResources(bool useFinishEvent);

    /// <summary>The input units that the factory holds.</summary>
    public abstract int GetResourceCount();

    protected void InvokeStartProcess() => OnStartProcess?.Invoke();

    protected void InvokeFinishedProcess() => OnFinishedProcess?.Invoke();
}
