/*
 * Shows one of two scene objects at a time: setting IsActive stores the flag and switches both,
 * while the serialized flag by itself changes neither.
 */
namespace Lumora.Home;

/// <summary>One level's dot on a gem mine's track.</summary>
internal sealed class GemsMineUpgradeViewPoint : Component
{
    [Serialized] internal required SceneObject _inactivePoint;
    [Serialized] internal required SceneObject _activePoint;
    [Serialized] internal bool _isActive;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            _activePoint.SetActive(value);
            _inactivePoint.SetActive(!value);
        }
    }
}
