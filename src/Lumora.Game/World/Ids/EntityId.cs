namespace Lumora.World;

/// <summary>The key of an object's record in the saved game.</summary>
internal class EntityId : Component
{
    [Serialized] internal string _id = "";

    /// <summary>The entity, its previous id and its new one.</summary>
    public event Action<EntityId, string, string>? IdChanged;

    public new virtual string Id => _id;

    public virtual bool IsValid => true;

    public virtual void SetId(string? id) => Store(id ?? "");

    public virtual void ResetId() { }

    public string ChangeId(string id, int index)
    {
        Store(FormattableString.Invariant($"{id}-{index}"));
        return _id;
    }

    protected void RaiseIdChanged(string previous, string current) => IdChanged?.Invoke(this, previous, current);

    private void Store(string id)
    {
        var previous = _id;
        _id = id;
        RaiseIdChanged(previous, id);
    }
}
