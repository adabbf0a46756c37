namespace Lumora.Resources;

/// <summary>Closes the ground at a pile only while something lies on it: a bare pallet is flat enough to walk over.</summary>
internal sealed class PileObstacle : Component
{
    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal required NavObstacle _obstacle;

    private StorageWatch? _watch;

    protected override void OnEnable()
    {
        _watch = new StorageWatch(_resourceStorage.Id, (_, _, _, _) => UpdateObstacle());
        UpdateObstacle();
    }

    protected override void OnDisable() => _watch?.Dispose();

    private void UpdateObstacle() => _obstacle.Enabled = _resourceStorage.GetResource(_resourceType) > 0;
}
