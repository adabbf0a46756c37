using Newtonsoft.Json;

namespace DadidTools;

/// <summary>The session as it is kept on disk.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class NakamaServiceData : IConnectionData
{
    [JsonProperty("AuthToken")] private string? _authToken;
    [JsonProperty("RefreshToken")] private string? _refreshToken;
    [JsonProperty("CustomData")] private Dictionary<string, string>? _customData;

    public bool IsDirty { get; private set; }
    public IDataProvider? DataProvider { get; set; }

    public string? AuthToken { get => _authToken; set => Set(ref _authToken, value); }
    public string? RefreshToken { get => _refreshToken; set => Set(ref _refreshToken, value); }

    public string? GetString(string key, string? defaultValue) => _customData?.GetValueOrDefault(key) ?? defaultValue;

    public void SetString(string key, string value)
    {
        IsDirty |= GetString(key, null) != value;
        (_customData ??= [])[key] = value;
    }

    /// <summary>A session that cannot be written, as on a full disk, is kept in memory and told as any failed save is.</summary>
    public void Save(bool force)
    {
        if (DataProvider is null || !(force || IsDirty))
            return;

        if (StorageService.Instance.TrySave(DataProvider))
            IsDirty = false;
    }

    private void Set(ref string? member, string? value)
    {
        IsDirty |= member != value;
        member = value;
    }
}
