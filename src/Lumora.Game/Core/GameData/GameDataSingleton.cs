namespace DadidTools;

/// <summary>Game data that exists once, kept under its type's identifier.</summary>
internal abstract class GameDataSingleton<T> : IGameData where T : GameDataSingleton<T>, new()
{
    public static T Instance => GameDataManager.Instance.Load<T>();

    public bool Save() => GameDataManager.Instance.Save(GameDataManager.GetIdentifierFromType<T>(), this);

    public virtual void OnAfterLoad()
    {
    }

    public virtual void OnBeforeSave()
    {
    }

    public virtual void OnApplicationClose()
    {
    }
}
