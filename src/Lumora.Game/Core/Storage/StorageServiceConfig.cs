namespace Zuzori;

/// <summary>Handed to the callback in which the game registers its documents.</summary>
internal sealed class StorageServiceConfig;
