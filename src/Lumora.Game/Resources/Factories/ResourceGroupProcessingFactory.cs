/*
 * Supplies the storages and the moves for batches that need several inputs, while the base class
 * decides when each move happens. Each input has its own storage, but all share one buffer, where
 * they are told apart by type. Every move treats the inputs alike, so the buffer holds equal
 * counts of each. The moves do not check amounts themselves and rely on the base class having done
 * so.
 */
namespace Lumora.Resources;

/// <summary>A factory that takes the same number of each of several inputs for a batch.</summary>
internal sealed class ResourceGroupProcessingFactory : BaseResourceProcessingFactory
{
    [Serialized] internal required List<ResourceProcessinContainer> _from;
    [Serialized] internal required ResourceProcessinContainer _to;
    [Serialized] internal required ResourceStorage _bufferStorage;

    public override List<ResourceType> SourceResourceTypes => _from.ConvertAll(input => input.ResourceType);
    public override ResourceType TargetResourceType => _to.ResourceType;
    public override string TargetStorageId => _to.Storage.Id;

    protected override IEnumerable<ResourceStorage> LimitedStorages => _from.Append(_to).Select(shelf => shelf.Storage);

    public override int GetResourceCount() => GetResourcesCountToConvert() + GetBufferResourcesCountToConvert();

    public override int GetAvailablePlace() => _to.Storage.GetAvailablePlace(_to.ResourceType);

    /// <summary>
    /// The scarcest input decides: 7, 4 and 9 units give 4, which is enough for two batches at 2 of
    /// each. Min throws if the list of inputs is empty.
    /// </summary>
    protected override int GetResourcesCountToConvert() => _from.Min(input => input.Storage.GetResource(input.ResourceType));

    protected override int GetBufferResourcesCountToConvert() => _bufferStorage.GetResourcesTotal();

    protected override void MoveResourcesFromBuffer()
    {
        // The first input speaks for all, since MoveResourcesToBuffer puts in the same count of
        // each.
        if (_bufferStorage.GetResource(_from[0].ResourceType) is not (> 0 and var held))
            return;

        foreach (var input in _from)
        {
            _bufferStorage.RemoveResource(input.ResourceType, held);
            input.Storage.AddResource(input.ResourceType, held, force: true);
        }
    }

    protected override void MoveResourcesToBuffer()
    {
        foreach (var input in _from)
        {
            // Relies on HasResourcesToConvert, which passes only if the scarcest input covers
            // _fromCount.
            input.Storage.RemoveResource(input.ResourceType, _fromCount);
            _bufferStorage.AddResource(input.ResourceType, _fromCount, force: true);
        }
    }

    protected override void MoveResourcesFromBuffeToOut()
    {
        _from.ForEach(input => _bufferStorage.RemoveResource(input.ResourceType, _fromCount));
        _to.Storage.AddResource(_to.ResourceType, _toCount);
    }

    protected override void MoveResourcesFromInToOut(int count)
    {
        _from.ForEach(input => input.Storage.RemoveResource(input.ResourceType, count));
        // The count is that of a single input, not the sum. 6 units of each at 2 a batch with 3
        // made give 6 / 2 * 3 = 9, and the division is exact because the base class passes whole
        // batches.
        _to.Storage.AddResource(_to.ResourceType, count / _fromCount * _toCount);
    }

    /// <summary>One resource, and where the factory keeps it.</summary>
    internal sealed class ResourceProcessinContainer
    {
        [Serialized] internal ResourceType _resourceType;
        [Serialized] internal required ResourceStorage _storage;

        public ResourceType ResourceType => _resourceType;
        public ResourceStorage Storage => _storage;
    }
}
