/*
 * Picks a serializer and an optional gzip layer for the base provider. Both choices depend on the
 * Player flag, so Editor alone gives uncompressed JSON.
 */
using System.IO.Compression;

namespace Zuzori;

/// <summary>A JSON or BSON document in the persistent data folder, optionally compressed.</summary>
internal class JsonFileProvider<T>(
    string path, RuntimeMode gzipMode = default, RuntimeMode bsonMode = default, bool ownerOnly = false) : FileProvider<T>(
    new LocalFileSystemStorage(AppFolderRoot.PersistentDataPath) { OwnerOnly = ownerOnly },
    bsonMode.HasFlag(RuntimeMode.Player) ? new BsonDataSerializer() : new JsonDataSerializer(),
    path)
    where T : class, new()
{
    private bool IsCompressed => gzipMode.HasFlag(RuntimeMode.Player);

    protected override Stream ModifyLoadStream(Stream stream) =>
        IsCompressed ? new GZipStream(stream, CompressionMode.Decompress) : stream;

    // Gzip writes its last bytes when it is disposed, and leaveOpen keeps the stream beneath
    // usable after that.
    protected override Stream ModifySaveStream(Stream stream) =>
        IsCompressed ? new GZipStream(stream, CompressionMode.Compress, leaveOpen: true) : stream;
}
