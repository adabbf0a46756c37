namespace Lumora.UI;

/// <summary>Lets a canvas that stands in the world be pointed at through the gameplay camera.</summary>
internal sealed class WorldCanvas : Component
{
    protected override void OnCreate() => Require<Canvas>().Camera = GameplayCamera.NullableInstance?.Camera;
}
