/*
 * Supplies the storages and the moves for a factory with a single input, while the base class
 * decides when they happen. In play a batch goes from _fromStorage through _bufferStorage to
 * _toStorage, and a catch-up skips the buffer.
 */
namespace Lumora.Resources;

/// <summary>A factory with one kind of input.</summary>
internal sealed class ResourceProcessingFactory : BaseResourceProcessingFactory, IFillable
{
    [Serialized] internal ResourceType _from = ResourceType.Wood;
    [Serialized] internal required ResourceStorage _fromStorage;
    [Serialized] internal ResourceType _to = ResourceType.WoodenPlank;
    [Serialized] internal required ResourceStorage _toStorage;
    [Serialized] internal required ResourceStorage _bufferStorage;

    public override List<ResourceType> SourceResourceTypes => [_from];
    public override ResourceType TargetResourceType => _to;
    public override string TargetStorageId => _toStorage.Id;

    protected override IEnumerable<ResourceStorage> LimitedStorages => [_fromStorage, _toStorage];

    public override int GetResourceCount() => GetResourcesCountToConvert() + GetBufferResourcesCountToConvert();

    public override int GetAvailablePlace() => _toStorage.GetAvailablePlace(_to);

    /// <summary>
    /// Sets room aside for what is in the buffer, at _toCount for each unit. With 1 unit held and a
    /// _toCount of 2, room for 5 leaves 3 and passes, while room for 3 leaves 1 and does not.
    /// </summary>
    public bool CanBeFilled() => GetAvailablePlace() - GetBufferResourcesCountToConvert() * _toCount >= _toCount;

    protected override int GetResourcesCountToConvert() => _fromStorage.GetResource(_from);

    protected override int GetBufferResourcesCountToConvert() => _bufferStorage.GetResource(_from);

    protected override void MoveResourcesFromBuffer()
    {
        // Takes all that is held and not just _fromCount, so a batch that was saved under another
        // batch size returns whole.
        if (GetBufferResourcesCountToConvert() is not (> 0 and var held))
            return;

        _fromStorage.AddResource(_from, held, force: true);
        _bufferStorage.RemoveResource(_from, held);
    }

    protected override void MoveResourcesToBuffer()
    {
        _fromStorage.RemoveResource(_from, _fromCount);
        _bufferStorage.AddResource(_from, _fromCount, force: true);
    }

    protected override void MoveResourcesFromBuffeToOut()
    {
        _bufferStorage.RemoveResource(_from, _fromCount);
        _toStorage.AddResource(_to, _toCount);
    }

    protected override void MoveResourcesFromInToOut(int count)
    {
        _fromStorage.RemoveResource(_from, count);
        // 6 units at 2 a batch with 3 made give 6 * 3 / 2 = 9. The base class passes whole
        // batches, so nothing is rounded off.
        _toStorage.AddResource(_to, count * _toCount / _fromCount);
    }
}
