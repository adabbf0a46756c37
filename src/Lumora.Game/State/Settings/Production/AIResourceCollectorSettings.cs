namespace Lumora.State;

/// <summary>How much one kind of worker gathers while the player is away.</summary>
internal sealed class AIResourceCollectorSettings
{
    [Serialized] internal AIResourceCollectorType _resourceCollectorType;
    [Serialized] internal float _resourcesPerMinute = 60f;

    internal AIResourceCollectorType ResourceCollectorType => _resourceCollectorType;
    internal float ResourcesPerMinute => _resourcesPerMinute;
}
