namespace Zized;

/// <summary>Reports when its object is switched on or off.</summary>
internal sealed class StatusEventSender : Component
{
    public event Action<SceneObject, bool>? StatusChanged;

    protected override void OnEnable() => StatusChanged?.Invoke(SceneObject, true);

    protected override void OnDisable() => StatusChanged?.Invoke(SceneObject, false);
}
