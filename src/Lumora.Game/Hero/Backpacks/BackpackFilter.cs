namespace Lumora.Hero;

/// <summary>What one tab of the backpack screen shows and allows.</summary>
internal sealed partial class BackpackFilter
{
    [Serialized] internal Type _filterType;

    /// <summary>Without a list, that of the settings.</summary>
    [Serialized] internal List<ResourceType>? _content;

    [Serialized] internal bool _showTrashButton = true;
    [Serialized] internal bool _showCounters = true;

    public Type FilterType => _filterType;
    public bool ShowTrashButton => _showTrashButton;
    public bool ShowCounters => _showCounters;

    public bool IsAllowed(ResourceType type) =>
        (_content ??= GameSettings.Instance.GetBackpackFilterResources(_filterType)).Contains(type);
}
