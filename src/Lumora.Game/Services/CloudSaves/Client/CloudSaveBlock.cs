/*
 * Ties a storage key to a save id and block number: Create parses both from a stored object, Key
 * rebuilds the key, and an unparsable key throws a FormatException.
 */
using Nakama;

namespace DadidTools;

/// <summary>One numbered piece of a cloud save, without its content.</summary>
internal sealed record CloudSaveBlock(string Id, int Index, DateTime CreateTime)
{
    public string Key => CloudSaveServiceUtils.GetBlockStorageKey(Id, Index);

    public static CloudSaveBlock Create(IApiStorageObject stored) => CloudSaveServiceUtils.ParseStorageKey(stored.Key) is { } key
        ? new CloudSaveBlock(key.Id, key.Index, CloudSaveServiceUtils.GetCreateTime(stored))
        : throw new FormatException($"Failed to create CloudSaveBlock from string '{stored}'.");
}
