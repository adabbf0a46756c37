/*
 * Switches a set of scene objects on and off with the start and finish events of the factory on
 * the same object. OnEnable finds the factory and subscribes, and OnDisable takes both handlers
 * off again, so repeated enabling does not stack them.
 */
namespace Lumora.Resources;

/// <summary>Shows some objects while the factory on its object works.</summary>
internal sealed class AnimationObjectsFactoryToggle : Component
{
    [Serialized] internal SceneObject[] _animationToggleObjects = [];

    private BaseProcessingFactory? _factory;

    public void ToggleAnimationObjects(bool isOn) => Array.ForEach(_animationToggleObjects, shown => shown.SetActive(isOn));

    protected override void OnEnable()
    {
        _factory = Get<BaseProcessingFactory>();
        _factory?.OnStartProcess += SwitchOn;
        _factory?.OnFinishedProcess += SwitchOff;
        // The objects are hidden at each enabling, even when no factory was found.
        SwitchOff();
    }

    protected override void OnDisable()
    {
        _factory?.OnStartProcess -= SwitchOn;
        _factory?.OnFinishedProcess -= SwitchOff;
    }

    private void SwitchOn() => ToggleAnimationObjects(true);

    private void SwitchOff() => ToggleAnimationObjects(false);
}
