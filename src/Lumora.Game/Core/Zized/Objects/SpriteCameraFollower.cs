namespace Zized;

/// <summary>Turns a sprite towards the camera, with the world's down as its up.</summary>
internal class SpriteCameraFollower : Component
{
    [Serialized] internal Camera? _camera;

    protected virtual Camera? Camera => _camera = _camera.OrNull() ?? Camera.Main;

    protected override void OnFrame()
    {
        if (Camera is { } camera)
            Transform.LookAt(camera.Transform.Position, Vector3.Down);
    }
}
