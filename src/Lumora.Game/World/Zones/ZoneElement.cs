namespace Lumora.World;

/// <summary>A place in a zone where its manager may let something appear.</summary>
internal abstract class ZoneElement<T> : ZoneMultyInstanceBehaviour<Zone, T> where T : ZoneElement<T>
{
    [Serialized] internal required EntityId _enityId;

    /// <summary>Without one, the element belongs to the zone above it.</summary>
    [Serialized] internal Zone? _type;
    [Serialized] internal bool _useFirst;

    private bool _firstEnableFinished;

    public new string Id => _enityId.Id;

    public Zone? Zone => _type ??= GetInParents<Zone>(includeInactive: true);

    public override Zone? Type => Zone;

    /// <summary>Whether it is preferred the first time its zone gets an element.</summary>
    public bool UseFirst => _useFirst;

    public abstract bool Active { get; set; }

    protected virtual void OnEnableAgain() { }

    protected override void OnEnable()
    {
        if (_firstEnableFinished)
            OnEnableAgain();
        base.OnEnable();

        // What stands on land for sale is first enabled by the purchase, which must not leave it empty for a whole period.
        if (!_firstEnableFinished && Location.NullableInstance is { IsLoaded: true })
            OnEnableAgain();
        _firstEnableFinished = true;
    }

    /// <summary>The element is used up, so its zone gets another after the respawn period.</summary>
    protected void RecordCleared(IslandZoneUpdateContainer container)
    {
        if (Zone is { } zone)
            container.ClearActiveElement(zone.Id, Id);
    }
}
