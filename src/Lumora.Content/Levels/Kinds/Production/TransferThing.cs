namespace Lumora.Content;

/// <summary>A pad with a pile behind it, through which one resource goes into or out of a storage.</summary>
internal abstract record TransferThing : Thing
{
    public required ResourceType Resource { get; init; }

    /// <summary>The storage's key in the saved game, for one that others use too.</summary>
    public string? Storage { get; init; }

    protected abstract Model Pad { get; }

    public override void Build(Site site)
    {
        var yard = new WorksYard(site);
        var storage = Storage is null ? yard.Storage("Goods") : yard.StorageOf(Storage, "Goods");
        var point = yard.Pad(Pad, 0f, 0f).Add(CreatePoint(storage));
        (point._resourceTypes, point._pose) = ([Resource], yard.Pile(storage, Resource, 0f, -1.5f, showsLimit: false));
    }

    protected abstract ResourceTransferPoint CreatePoint(ResourceStorage storage);
}
