/*
 * Keeps the tokens and custom values in ordinary properties and a dictionary, so Save has nothing
 * to write; a Connection that is given no data creates one.
 */
namespace DadidTools;

/// <summary>Session storage that lasts for one run.</summary>
internal sealed class ConnectionDataStub : IConnectionData
{
    public string? AuthToken { get; set; }
    public string? RefreshToken { get; set; }
    public Dictionary<string, string> Values { get; } = [];

    public string? GetString(string key, string? defaultValue) => Values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value) => Values[key] = value;

    public void Save(bool force)
    {
    }
}
