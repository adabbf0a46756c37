/*
 * Exposes the production and worker settings through GameSettings by forwarding to two settings
 * objects. Lists are passed on as they are, so a caller that changes one changes the settings.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal List<ResourceMineDescriptor> SpecialMineFactories => _resourceFactoryAndMineSettings.SpecialMineFactories;
    internal List<DedicatedFactoryDescriptor> DedicatedFactories => _resourceFactoryAndMineSettings.DedicatedFactories;
    internal List<ResourceMineSettings> GetResourceMineSettings() => _resourceFactoryAndMineSettings.GetResourceMineSettings();
    /// <summary>
    /// Finds the rate for one resource, while the overload without a parameter returns the whole
    /// table.
    /// </summary>
    internal ResourceMineSettings? GetResourceMineSettings(ResourceType type) =>
        _resourceFactoryAndMineSettings.GetResourceMineSettings(type);
    /// <summary>
    /// The answer can depend on the player's save as well as on the type, so it should not be
    /// cached across saves.
    /// </summary>
    internal SpecialMineSettings? GetSpecialMineSettings(ResourceType type) =>
        _resourceFactoryAndMineSettings.GetSpecialMineSettings(type);
    /// <summary>
    /// Reads the current upgrade level, so the result can change during play.
    /// </summary>
    internal bool IsResourceMineUnlocked(ResourceType type) => _resourceFactoryAndMineSettings.IsResourceMineUnlocked(type);
    internal Sprite? GetDedicatedFactoryIcon(string? productId) =>
        _resourceFactoryAndMineSettings.GetDedicatedFactoryIcon(productId);

    internal List<StaticResourceCollectorContainer> StaticResourceCollectors =>
        _resourceCollectorSettings.StaticResourceCollectors;
    internal AIResourceCollectorSettings? GetResourceCollectorSettings(AIResourceCollectorType type) =>
        _resourceCollectorSettings.GetResourceCollectorSettings(type);
}
