namespace DadidTools;

/// <summary>A reference to a data asset of the catalogue.</summary>
internal sealed class RemoteDataAssetReference<T>(string guid) : ContentReference(guid) where T : class
{
    internal new T? Asset => base.Asset as T;
}
