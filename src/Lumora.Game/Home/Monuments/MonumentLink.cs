namespace Lumora.Home;

/// <summary>Ties a monument to its place in the world, where the camera flies to show it.</summary>
internal sealed class MonumentLink : Component
{
    [Serialized] internal MonumentType _monumentType = MonumentType.None;
    [Serialized] internal required Transform _linkedTransform;
    [Serialized] internal required FocusCameraInfoAction _focusCameraInfoAction;

    public MonumentType MonumentType => _monumentType;

    public Transform LinkedTransform => _linkedTransform;

    public void TryShowMonument()
    {
        _focusCameraInfoAction.SetTarget(() => _linkedTransform);
        _focusCameraInfoAction.Execute();
    }
}
