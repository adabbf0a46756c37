/*
 * Looks up a resource's icon and texts, and a blueprint's icon, through FindBy, where the first
 * row with the key wins. Json.NET skips the three tables because of JsonIgnore, but not the two
 * scroll sizes.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>How resources look in the interface.</summary>
internal sealed class ResourceViewSettings
{
    [Serialized] internal int _preferredResourceScrollSize = 8; // counters on the HUD before the list scrolls
    [Serialized] internal int _maxResourceScrollSize = 25;
    [Serialized, JsonIgnore] internal List<BlueprintIcon> _blueprintIcons = [];
    [Serialized, JsonIgnore] internal List<ResourceIcon> _resourceIcons = [];
    [Serialized, JsonIgnore] internal List<ResourceDescription> _resourceDescriptions = [];

    internal int PreferredResourceScrollSize => _preferredResourceScrollSize;
    internal int MaxResourceScrollSize => _maxResourceScrollSize;

    internal ResourceDescription? GetResourceDescription(ResourceType type) => _resourceDescriptions.FindBy(type, d => d._type);
    /// <summary>
    /// A type without a description row gives null here, not an empty key.
    /// </summary>
    internal string? GetResourceNameKey(ResourceType type) => GetResourceDescription(type)?._nameKey;
    internal string? GetResourceFirstTimeFoundInfoKey(ResourceType type) => GetResourceDescription(type)?._firstTimeFoundInfoKey;

    /// <summary>
    /// A type without its own row borrows the IconType.Blueprint row, so null means that both are
    /// absent.
    /// </summary>
    internal BlueprintIcon? GetBlueprintIcon(IconType type) =>
        _blueprintIcons.FindBy(type, icon => icon._type) ?? _blueprintIcons.FindBy(IconType.Blueprint, icon => icon._type);

    /// <summary>
    /// A missing row is logged on each call and gives null.
    /// </summary>
    internal Sprite? GetResourceIcon(ResourceType type)
    {
        var found = _resourceIcons.FindBy(type, icon => icon._type);
        if (found == null)
            Log.Error($"Missing ResourceIcon for resource '{type}'.");
        return found?.Sprite;
    }
}
