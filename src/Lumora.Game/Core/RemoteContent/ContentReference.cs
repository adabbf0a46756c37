namespace DadidTools;

/// <summary>Points at an entry of the catalogue, and holds the asset once it has been loaded through it.</summary>
internal class ContentReference(string guid)
{
    /// <summary>The entry's key.</summary>
    public string Guid => guid;

    public string? SubObjectName { get; init; }

    internal ILoadHandle? Handle { get; private set; }
    internal object? Asset => Handle is { IsValid: true } ? Handle.Value : null;

    public LoadHandle<T> LoadAssetAsync<T>() where T : class
    {
        var handle = Catalogue.LoadAsync<T>(guid);
        Handle = handle;
        return handle;
    }

    public void ReleaseAsset() => Handle?.Release();

    public override string ToString() => guid;
}
