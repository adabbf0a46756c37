namespace DadidTools;

/// <summary>The game server holds no such object for this user.</summary>
internal sealed class StorageObjectNotFoundException(string collection, string key)
    : Exception($"There is no object with key '{key}' in collection '{collection}'.");
