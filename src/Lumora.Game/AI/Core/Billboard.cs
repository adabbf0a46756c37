namespace Lumora.AI;

/// <summary>Keeps its object's front towards the camera.</summary>
internal sealed class Billboard : Component
{
    protected override void OnFrame() => Transform.Forward = -GameplayCamera.Instance.Camera.Transform.Forward;
}
