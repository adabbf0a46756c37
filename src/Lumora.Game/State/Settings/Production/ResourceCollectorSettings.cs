/*
 * Keeps two separate worker tables: gathering rates by worker type, and the workers that come with
 * buildings.
 */
namespace Lumora.State;

/// <summary>The workers.</summary>
internal sealed class ResourceCollectorSettings
{
    [Serialized] internal List<AIResourceCollectorSettings> _aiResourceCollectorSettings = [];
    [Serialized] internal List<StaticResourceCollectorContainer> _staticResourceCollectors = [];

    internal List<StaticResourceCollectorContainer> StaticResourceCollectors => _staticResourceCollectors;

    /// <summary>
    /// Null means that the type has no rate; the default of 60 per minute applies only to existing
    /// entries.
    /// </summary>
    internal AIResourceCollectorSettings? GetResourceCollectorSettings(AIResourceCollectorType type) =>
        _aiResourceCollectorSettings.FindBy(type, worker => worker._resourceCollectorType);
}
