/*
 * Turns objects into JSON and back, one preference per identifier, with null from Load when the
 * key is absent.
 */
namespace DadidTools;

/// <summary>Game data as JSON text in the preference store.</summary>
internal sealed class PrefsGameDataStorage : IGameDataStorage
{
    public T? Load<T>(string identifier) where T : class, IGameData =>
        Preferences.Contains(identifier) ? DocumentJson.Deserialize<T>(Preferences.GetString(identifier)) : null;

    public void Save(string identifier, IGameData data) => Preferences.Set(identifier, DocumentJson.Serialize(data));

    public bool Remove(string identifier)
    {
        // Asked before the removal, since afterwards the key would be gone in either case.
        var existed = Preferences.Contains(identifier);
        Preferences.Remove(identifier);
        return existed;
    }
}
