/*
 * Turns a click on the button into an event carrying the resource set on this component; without
 * subscribers the click does nothing.
 */
namespace Lumora.AI;

/// <summary>A button that stands for a resource.</summary>
internal sealed class ResourceSelector : Component
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal ResourceType _resourceType;

    public event Action<ResourceType>? ResourceSelected;

    protected override void OnCreate() => _button.OnClick += () => ResourceSelected?.Invoke(_resourceType);
}
