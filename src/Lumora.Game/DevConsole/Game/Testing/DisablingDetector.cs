namespace Lumora.Cheats;

/// <summary>Says in the log when its object is disabled, for hunting down what switches something off.</summary>
internal sealed class DisablingDetector : Component
{
    protected override void OnDisable() => Log.Info("Disabled " + SceneObject.Name);
}
