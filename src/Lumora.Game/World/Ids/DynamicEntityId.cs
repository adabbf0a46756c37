namespace Lumora.World;

/// <summary>The id of an object spawned in any number: the template's id, which must hold no "_", and an index.</summary>
internal sealed class DynamicEntityId : EntityId
{
    private string _dynamicId = "";

    public int Index { get; private set; }

    public string BaseID => _id;

    public override string Id => IsValid ? _dynamicId : BaseID;

    public override bool IsValid => _dynamicId.Length > 0;

    /// <summary>Takes a saved id, or makes a new one when given none.</summary>
    public override void SetId(string? id)
    {
        var controller = DynamicEntityIdsController.Instance;
        var previous = _dynamicId;
        _dynamicId = string.IsNullOrEmpty(id) ? controller.GenerateEntityId(this) : id;
        Index = DynamicEntityIdsController.GetEntityIdIndex(this);
        controller.AddDynamicEntityId(this);
        RaiseIdChanged(previous, _dynamicId);
    }

    /// <summary>Frees the index for others. The id itself stays until the next is set.</summary>
    public override void ResetId() => DynamicEntityIdsController.Instance.RemoveDynamicEntityId(this);
}
