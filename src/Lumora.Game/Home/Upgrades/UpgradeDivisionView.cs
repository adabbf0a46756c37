namespace Lumora.Home;

/// <summary>A marker that shows one of two objects.</summary>
internal sealed class UpgradeDivisionView : Component
{
    [Serialized] internal required SceneObject _activeState;
    [Serialized] internal required SceneObject _defaultState;

    public void SetActive(bool active)
    {
        _activeState.SetActive(active);
        _defaultState.SetActive(!active);
    }
}
