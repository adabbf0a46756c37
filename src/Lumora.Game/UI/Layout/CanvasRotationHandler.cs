namespace DadidTools;

/// <summary>Squares its object to the world each time it is enabled, however its parent is turned.</summary>
internal sealed class CanvasRotationHandler : Component
{
    protected override void OnEnable() => Transform.Rotation = Quaternion.Identity;
}
