namespace DadidTools;

/// <summary>What the connection and its authenticators remember between runs.</summary>
internal interface IConnectionData
{
    string? AuthToken { get; set; }
    string? RefreshToken { get; set; }

    string? GetString(string key, string? defaultValue);

    void SetString(string key, string value);

    /// <summary>Unless forced, writes only when something has changed.</summary>
    void Save(bool force);
}
