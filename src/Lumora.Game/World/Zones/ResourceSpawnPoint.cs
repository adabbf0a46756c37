/*
 * Holds at most one spawned shell, and counts as active while it does. Collecting the shell clears
 * the zone's saved choice and then raises ShellWasCollected.
 */
namespace Lumora.World;

/// <summary>A place where a shell washes up.</summary>
internal sealed class ResourceSpawnPoint : ZoneElement<ResourceSpawnPoint>
{
    private Resource? _resource;

    public event Action? ShellWasCollected;

    public override bool Active
    {
        get => _resource is not null;
        set
        {
            // Switching off destroys a held shell without recording it as cleared; switching on
            // again keeps the one already there.
            if (!value)
                LetGo()?.Destroy();
            else if (!Active)
                Spawn();
        }
    }

    protected override void OnEnableAgain() => ResourceSpawnPointManager.NullableInstance?.UpdateElements(true);

    private void Spawn()
    {
        var type = GameSettings.Instance.ShellSpawnChances.RandomElementByWeight(chance => chance.Chance).Type;
        const ResourceBehaviourType flags = ResourceBehaviourType.Static | ResourceBehaviourType.DontDestroy;
        _resource = Resource.CreateDrop(type, Transform.Position, 1, flags, "shell_spawn");
        _resource.Collected += OnCollected;
    }

    /// <summary>
    /// Unsubscribes before giving the shell up, so nothing that happens to it later is recorded
    /// here as a pickup.
    /// </summary>
    private Resource? LetGo()
    {
        var held = _resource;
        held?.Collected -= OnCollected;
        _resource = null;
        return held;
    }

    private void OnCollected()
    {
        // Comes first so that Active is already false when the listeners run.
        LetGo();
        RecordCleared(GameSaveData.Instance.ResourceSpawnPointUpdate);
        ShellWasCollected?.Invoke();
    }
}
