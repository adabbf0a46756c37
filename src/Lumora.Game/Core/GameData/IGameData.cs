namespace DadidTools;

/// <summary>An object of the older keyed store.</summary>
internal interface IGameData
{
    void OnAfterLoad();

    void OnBeforeSave();

    void OnApplicationClose();
}
