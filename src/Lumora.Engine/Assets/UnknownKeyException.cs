namespace Lumora.Engine;

/// <summary>No scene or catalogue entry has the key that was asked for.</summary>
public sealed class UnknownKeyException(string key) : Exception($"There is no content with the key \"{key}\".")
{
    public string Key { get; } = key;
}
