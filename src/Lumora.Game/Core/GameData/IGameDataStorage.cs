namespace DadidTools;

/// <summary>Where the older keyed store keeps its objects.</summary>
internal interface IGameDataStorage
{
    T? Load<T>(string identifier) where T : class, IGameData;

    void Save(string identifier, IGameData data);

    bool Remove(string identifier);
}
