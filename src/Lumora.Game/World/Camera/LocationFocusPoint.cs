namespace Lumora.World;

/// <summary>A place that missions can turn the camera to.</summary>
internal class LocationFocusPoint : Component
{
    public virtual bool IsAvailable() => SceneObject.IsActive;
}
