/*
 * Uploads and downloads saves through Nakama storage. An upload turns the save into text, picks an
 * encoding, splits the result and records in the header what a download needs to reverse this. A
 * download reads the header first, derives the block keys from its count, then sorts, joins and
 * decodes. Transfers need an open connection, whereas Connected follows the presence of an
 * account.
 */
using Nakama;
using Newtonsoft.Json.Linq;
using static DadidTools.CloudSaveServiceUtils;

namespace DadidTools;

/// <summary>
/// Keeps each save as numbered blocks and a header. No save is ever overwritten and the header goes up last, so an upload
/// that breaks off harms nothing.
/// </summary>
internal sealed partial class CloudSaveClient : ICloudSaveClient
{
    public const string GameSavesCollection = "Game Saves";

    private const int MinBlockSize = 1024;

    private readonly NakamaService _server = NakamaService.Instance;
    private readonly int _blockSize;
    private readonly CompressionMethod _compressionMethod;
    private readonly bool _purgeAfterSave;
    /// <summary>
    /// Returns the headers to delete, not the ones to keep.
    /// </summary>
    private readonly CloudSavePurgeFilter _purgeFilter;
    private readonly ILogger? _logger;

    public CloudSaveClient(
        int blockSize, CompressionMethod compressionMethod, bool purgeAfterSave, CloudSavePurgeFilter? purgeFilter,
        ILogger? logger)
    {
        // A size that is too small becomes the default, not the minimum: 1023 is replaced, 1024 is
        // kept.
        if (blockSize < MinBlockSize)
        {
            logger?.LogWarning("Block size cannot be less than 1024 bytes.");
            blockSize = CloudSaveServiceConfig.DefaultBlockSize;
        }

        (_blockSize, _compressionMethod, _purgeAfterSave, _logger) = (blockSize, compressionMethod, purgeAfterSave, logger);
        _purgeFilter = purgeFilter ?? CloudSavePurgeFilters.CreateCountLimiter(1);
        _server.AccountChanged += OnAccountChanged;
        // Picks up an account that was there before this client. Nobody can have subscribed to
        // ConnectionStatusChanged yet, so the first state has to be read from Connected.
        OnAccountChanged(_server.Account);
    }

    public event Action<bool>? ConnectionStatusChanged;

    public bool Connected { get; private set; }

    public async Task<string?> UploadCloudSaveAsync(object? save, object? metadata, CancellationToken cancellation = default)
    {
        // Comes before the connection check, so a null save returns null even when offline.
        if (save is null)
            return null;

        RequireConnection();
        // A string is stored as it is. The generic download parses the text as JSON, so such a
        // string must be JSON to be read back that way.
        var text = save as string ?? DocumentJson.Serialize(save);
        // Text that cannot be stored plain is compressed despite the setting. The header records
        // the method really used.
        var method = _compressionMethod == CompressionMethod.Uncompressed && !CloudSaveFormat.IsStorablePlain(text)
            ? CompressionMethod.GzipBase64
            : _compressionMethod;
        var header = new CloudSaveHeader
        {
            Id = GenerateId(),
            Compression = method == CompressionMethod.GzipBase64 ? CloudSaveFormat.GzBase64Name : null,
            Metadata = metadata is null ? null : JToken.FromObject(metadata, DocumentJson.CreateSerializer()),
        };
        var blocks = method switch
        {
            CompressionMethod.Uncompressed => CloudSaveFormat.SplitPlain(text, _blockSize),
            CompressionMethod.GzipBase64 =>
                CloudSaveFormat.SplitGzBase64(await CloudSaveFormat.EncodeGzBase64Async(text, cancellation), _blockSize),
            _ => throw new NotSupportedException($"Compression '{method}' not supported."),
        };

        // Must be set before the header is written: downloads and deletions work out the block
        // keys from it, so 3 means indexes 0, 1 and 2.
        header.BlocksCount = blocks.Count;
        // If a write fails or is cancelled here, the blocks have no header. A later purge removes
        // them once they are old enough.
        foreach (var (index, block) in blocks.Index())
            await _server.WriteStorageObjectAsync(GameSavesCollection, GetBlockStorageKey(header.Id, index), block, cancellation);
        await _server.WriteStorageObjectAsync(GameSavesCollection, GetHeaderStorageKey(header.Id), header, cancellation);
        // Has to precede the purge, whose listing compares this moment with the server's stamp to
        // learn the clock offset.
        NoteWrite(GetHeaderStorageKey(header.Id));

        // A failed purge is logged and swallowed, cancellation included, so the caller still gets
        // the id of the stored save.
        if (_purgeAfterSave)
            await PurgeAfterUploadAsync(header.Id, cancellation);
        return header.Id;
    }

    public async Task<string> DownloadCloudSaveAsync(string id, CancellationToken cancellation = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        RequireConnection();
        var header =
            (await _server.ReadStorageObjectAsync<CloudSaveHeader>(GameSavesCollection, GetHeaderStorageKey(id), cancellation))!;
        var stored =
            await _server.ReadStorageObjectsAsync(GameSavesCollection, GetBlockKeys(id, header.BlocksCount), cancellation);
        // A header that claims 3 blocks when 2 came back is refused, and so is one that claims 0,
        // where the counts would match.
        if (stored.Count == 0 || stored.Count != header.BlocksCount)
            throw new DataConsistencyException($"Save '{id}' is missing or broken.");

        // Sorts by the number parsed from the key, so block 10 follows block 9, which sorting the
        // keys as text would not ensure.
        var blocks = stored.OrderBy(block => CloudSaveBlock.Create(block).Index).Select(block => block.Value).ToList();
        // Goes by the header and not by this client's setting, so saves stay readable after the
        // setting changes. Compressed blocks are joined before decoding, as they are slices of one
        // text.
        return header.Compression switch
        {
            null or "" => CloudSaveFormat.JoinPlain(blocks),
            CloudSaveFormat.GzBase64Name =>
                await CloudSaveFormat.DecodeGzBase64Async(CloudSaveFormat.JoinRaw(blocks), cancellation),
            _ => throw new NotSupportedException($"Compression '{header.Compression}' not supported."),
        };
    }

    public async Task<T?> DownloadCloudSaveAsync<T>(string id, CancellationToken cancellation = default) =>
        DocumentJson.Deserialize<T>(await DownloadCloudSaveAsync(id, cancellation));

    /// <summary>
    /// Enumerable.Range throws on a negative count, so a broken header yields no keys instead.
    /// </summary>
    private static IEnumerable<string> GetBlockKeys(string id, int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(index => GetBlockStorageKey(id, index));

    private void RequireConnection()
    {
        if (_server.ConnectionStatus != ConnectionStatus.Open)
            throw new InvalidOperationException("Nakama connection closed.");
    }

    /// <summary>
    /// Reports only the step between having an account and having none; a change from one account
    /// to another returns early. Connected is updated first, so handlers see the new value.
    /// </summary>
    private void OnAccountChanged(IApiAccount? account)
    {
        if (Connected == (account is not null))
            return;

        Connected = account is not null;
        _logger?.LogInfo(account is null
            ? "Disconnected from Nakama account"
            : $"Connected to account with Nakama User ID = '{account.User.Id}'");
        ConnectionStatusChanged?.Invoke(Connected);
    }
}
