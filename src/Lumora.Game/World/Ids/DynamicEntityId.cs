namespace Lumora.World;

/// <summary>The id of an object spawned in any number: the template's id, which must hold no "_", and an index.</summary>
internal sealed class DynamicEntityId : EntityId
{
    private string _dynamicId = "";

    public int Index { get; private set; }

    public string BaseID => _id;

    public override string Id => IsValid ? _dynamicId : BaseID;

    public override bool IsValid => _dynamicId.Length > 0;

    /// <summary>Takes a saved id, or makes a new one when given none or one without an index.</summary>
    public override void SetId(string? id)
    {
        var controller = DynamicEntityIdsController.Instance;
        var previous = _dynamicId;
        if (!string.IsNullOrEmpty(id) && !DynamicEntityIdsController.TryGetEntityIdIndex(id, out _))
        {
            Log.Warning(DocumentJson.Clip($"The saved id '{id}' has no index, so a new one is made for it."));
            id = null;
        }

        _dynamicId = string.IsNullOrEmpty(id) ? controller.GenerateEntityId(this) : id;
        Index = DynamicEntityIdsController.TryGetEntityIdIndex(_dynamicId, out var index)
            ? index
            : throw new FormatException($"The base id '{BaseID}' holds a '{DynamicEntityIdsController.DefaultIdSeparator}'.");
        controller.AddDynamicEntityId(this);
        RaiseIdChanged(previous, _dynamicId);
    }

    /// <summary>Frees the index for others. The id itself stays until the next is set.</summary>
    public override void ResetId() => DynamicEntityIdsController.Instance.RemoveDynamicEntityId(this);
}
