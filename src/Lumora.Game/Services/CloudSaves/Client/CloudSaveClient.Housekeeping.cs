using Nakama;
using static DadidTools.CloudSaveServiceUtils;

namespace DadidTools;

// Listing and deleting.
internal sealed partial class CloudSaveClient
{
    private const int PageSize = 5;

    // A younger block without a header may belong to an upload that is still under way.
    private static readonly TimeSpan LeakedBlockAge = TimeSpan.FromMinutes(10);

    private TimeSpan? _serverClockOffset;

    // The last object this client wrote, and this machine's time when the server had stamped it.
    private (string Key, DateTime WrittenBy)? _lastWrite;

    public async Task<IReadOnlyList<ICloudSaveHeader>> ListCloudSaveHeadersAsync(CancellationToken cancellation = default) =>
        await ListCloudSaveObjectsAsync(CloudSaveHeader.Create, blocks: null, cancellation);

    public async Task<IReadOnlyList<ICloudSaveHeader<T>>> ListCloudSaveHeadersAsync<T>(
        CancellationToken cancellation = default) =>
        await ListCloudSaveObjectsAsync(CloudSaveHeader<T>.Create, blocks: null, cancellation);

    public async Task<bool> DeleteCloudSaveAsync(string? id, CancellationToken cancellation = default)
    {
        if (string.IsNullOrEmpty(id))
            return false;

        RequireConnection();
        var header = await _server.ReadStorageObjectAsync<CloudSaveHeader>(
            GameSavesCollection, GetHeaderStorageKey(id), defaultValue: null, cancellation);
        if (header is null)
            return false;

        await DeleteAsync(id, GetBlockKeys(id, header.BlocksCount), cancellation);
        return true;
    }

    public Task DeleteAllCloudSavesAsync(CancellationToken cancellation = default) =>
        PurgeCloudSavesAsync(all => all, cancellation);

    public Task PurgeCloudSavesAsync(CancellationToken cancellation = default) =>
        PurgeCloudSavesAsync(_purgeFilter, cancellation);

    public async Task PurgeCloudSavesAsync(CloudSavePurgeFilter selector, CancellationToken cancellation = default)
    {
        List<CloudSaveBlock> blocks = [];
        var headers = await ListCloudSaveObjectsAsync(CloudSaveHeader.Create, blocks, cancellation);

        // Only blocks that are there: naming a lost one would fail this purge and every later one.
        foreach (var header in selector(headers) ?? [])
            await DeleteAsync(header.Id, blocks.Where(block => block.Id == header.Id).Select(block => block.Key), cancellation);
        await PurgeLeakedBlocksAsync(headers, blocks, cancellation);
    }

    private async Task PurgeAfterUploadAsync(string newId, CancellationToken cancellation)
    {
        _logger?.LogInfo("Start purging cloud saves.");
        try
        {
            // Times are whole seconds, so they cannot be trusted to put the new save last.
            await PurgeCloudSavesAsync(headers => _purgeFilter([.. headers.OrderBy(header => header.Id == newId)]), cancellation);
            _logger?.LogInfo("Purge cloud saves completed.");
        }
        catch (Exception error)
        {
            _logger?.LogWarning("Failed to purge cloud saves. Skipped.", error);
        }
    }

    /// <summary>
    /// The server stamps objects by its own clock, which need not agree with this machine's: ages are measured on the
    /// server's. Its acknowledgement of a write tells no time, so the offset is learned when the object comes back in a
    /// list. Before that, the newest object stands in for the server's time.
    /// </summary>
    private void NoteWrite(string key) => _lastWrite = (key, Clock.UtcNow);

    private void LearnServerTime(IApiStorageObject stored)
    {
        if (_lastWrite is var (key, writtenBy) && stored.Key == key && stored.UpdateTime is { Length: > 0 } time)
            _serverClockOffset = ParseServerTime(time) - writtenBy;
    }

    private async Task PurgeLeakedBlocksAsync(
        List<CloudSaveHeader> headers, List<CloudSaveBlock> blocks, CancellationToken cancellation)
    {
        var serverNow = _serverClockOffset is { } offset
            ? Clock.UtcNow + offset
            : blocks.Select(block => block.CreateTime).Concat(headers.Select(header => header.CreateTime)).DefaultIfEmpty().Max();
        var keys = blocks
            .Where(block => serverNow - block.CreateTime >= LeakedBlockAge && !headers.Exists(header => header.Id == block.Id))
            .Select(block => block.Key)
            .ToHashSet();
        if (keys.Count > 0)
            await _server.DeleteStorageObjectsAsync(GameSavesCollection, keys, cancellation);
    }

    private Task DeleteAsync(string id, IEnumerable<string> blockKeys, CancellationToken cancellation) =>
        _server.DeleteStorageObjectsAsync(GameSavesCollection, [GetHeaderStorageKey(id), .. blockKeys], cancellation);

    /// <summary>Answers the headers, oldest first, and adds the blocks to the list if there is one.</summary>
    private async Task<List<THeader>> ListCloudSaveObjectsAsync<THeader>(
        Func<IApiStorageObject, THeader> readHeader, List<CloudSaveBlock>? blocks, CancellationToken cancellation)
        where THeader : ICloudSaveHeader
    {
        RequireConnection();
        List<THeader> headers = [];
        string? cursor = null;
        do
        {
            var page = await _server.ListStorageObjectsAsync(GameSavesCollection, PageSize, cursor, cancellation);
            foreach (var stored in page.Objects)
            {
                LearnServerTime(stored);
                if (IsHeaderStorageKey(stored.Key))
                    AddHeader(stored);
                else if (IsBlockStorageKey(stored.Key))
                    blocks?.Add(CloudSaveBlock.Create(stored));
                else
                    _logger?.LogInfo($"Skipped object with key = '{stored.Key}'");
            }

            cursor = page.Cursor;
        }
        while (!string.IsNullOrEmpty(cursor));

        return [.. headers.OrderBy(header => header.CreateTime)];

        void AddHeader(IApiStorageObject stored)
        {
            try
            {
                headers.Add(readHeader(stored));
            }
            catch (Exception error)
            {
                _logger?.LogError($"Failed to deserialize GameSaveHeader (storage object key: '{stored.Key}'). Skipped.", error);
            }
        }
    }
}
