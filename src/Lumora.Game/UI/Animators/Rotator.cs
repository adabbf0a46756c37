namespace Lumora.UI;

/// <summary>Turns its object by a fixed angle every frame, also while the game is paused.</summary>
internal sealed class Rotator : Component
{
    [Serialized] internal float _speed = -0.1f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, 0f, _speed));
}
