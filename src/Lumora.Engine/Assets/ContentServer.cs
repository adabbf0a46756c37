/*
 * Works out which content files the server has in a version other than the installed one, and
 * downloads those into a cache where each lies under its hash. FetchManifestAsync has to run
 * first, because a file that the manifest does not list counts as up to date. Missing and
 * FindCached both rest on Newer and differ only in whether the cache already has the version;
 * DownloadAsync turns the first answer into the second. Every request goes through GetAsync, which
 * limits its length and the time it may receive nothing.
 */
using Newtonsoft.Json;

namespace Lumora.Engine;

/// <summary>
/// A web server with a copy of <c>content/</c> and a manifest of it, and the cache of what was downloaded from there.
/// </summary>
internal sealed class ContentServer(Uri address, string cacheFolder)
{
    /// <summary>
    /// 16 MiB. A content file is limited by the size in its manifest entry, but nothing announces
    /// the manifest's own size.
    /// </summary>
    private const int MaxManifestBytes = 16 << 20;

    /// <summary>
    /// GetAsync keeps its own deadline and extends it with each chunk, so a large file may take as
    /// long as it keeps arriving.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Spares hashing an installed file at every lookup. An answer belongs to the manifest it was
    /// compared with, so that must be in place before the first lookup.
    /// </summary>
    private readonly Dictionary<string, bool> _sameAsInstalled = [];
    private Dictionary<string, ContentFile> _manifest = [];

    private string CachedManifest => Path.Combine(cacheFolder, Catalogue.ManifestName);

    /// <summary>Falls back on the last manifest that was fetched, and without one on the installed content.</summary>
    public async Task FetchManifestAsync()
    {
        try
        {
            var bytes = await GetAsync(Catalogue.ManifestName, MaxManifestBytes, _ => { });
            // Parsing comes before writing, so a malformed manifest never replaces the cached one.
            // If only the write fails, the fresh manifest stays in use, as ReadCachedManifest
            // leaves a filled one alone.
            _manifest = Parse(bytes);
            SafeFile.Write(CachedManifest, bytes);
        }
        catch (Exception exception) when (exception is HttpRequestException || IsBadFile(exception))
        {
            Log.Warning($"The content server's manifest is not available: {exception.Message}");
            ReadCachedManifest();
        }
    }

    /// <summary>The server's version of the file when that is neither installed nor cached.</summary>
    public ContentFile? Missing(string file) => Newer(file) is { } wanted && !File.Exists(CachePath(wanted)) ? wanted : null;

    /// <summary>Where the server's version lies, when it was downloaded.</summary>
    public string? FindCached(string file) =>
        Newer(file) is { } wanted && File.Exists(CachePath(wanted)) ? CachePath(wanted) : null;

    public async Task DownloadAsync(string file, ContentFile wanted, Action<int> received)
    {
        var bytes = await GetAsync(file, wanted.Size, received);
        // Compares size and hash, as records are equal by value. Since this precedes the write,
        // the lookups need only check that a cached file exists.
        if (ContentFile.Of(bytes) != wanted)
            throw new InvalidDataException($"The download of \"{file}\" does not match its hash.");
        SafeFile.Write(CachePath(wanted), bytes);
    }

    private static bool IsBadFile(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or TimeoutException;

    private static Dictionary<string, ContentFile> Parse(byte[] bytes)
    {
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(bytes)));
        var manifest = JsonSerializer.Create().Deserialize<Dictionary<string, ContentFile>>(reader);
        // Rejects a JSON null and null entries, while an empty manifest passes. The hashes must be
        // well formed because CachePath uses them as file names.
        return manifest?.Values.All(file => file is { IsWellFormed: true }) == true
            ? manifest
            : throw new InvalidDataException("The manifest is malformed.");
    }

    private void ReadCachedManifest()
    {
        try
        {
            if (_manifest.Count == 0 && File.Exists(CachedManifest))
                _manifest = Parse(File.ReadAllBytes(CachedManifest));
        }
        catch (Exception exception) when (IsBadFile(exception))
        {
            Log.Warning($"The cached manifest is unreadable: {exception.Message}");
        }
    }

    /// <summary>
    /// Null when the server does not list the file or the installed copy equals its version; an
    /// absent installed file counts as different.
    /// </summary>
    private ContentFile? Newer(string file)
    {
        if (!_manifest.TryGetValue(file, out var wanted))
            return null;

        if (!_sameAsInstalled.TryGetValue(file, out var same))
        {
            var installed = Path.Combine(App.ContentFolder, file);
            _sameAsInstalled[file] = same = File.Exists(installed) && ContentFile.Of(File.ReadAllBytes(installed)) == wanted;
        }

        return same ? null : wanted;
    }

    private string CachePath(ContentFile file) => Path.Combine(cacheFolder, file.Sha256);

    private async Task<byte[]> GetAsync(string file, long maxBytes, Action<int> received)
    {
        using var stall = new CancellationTokenSource(Catalogue.StallTimeout);
        try
        {
            using var response = await MainThread.Outside(
                Http.GetAsync(new Uri(address, file), HttpCompletionOption.ResponseHeadersRead, stall.Token));
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);

            var (bytes, buffer) = (new MemoryStream(), new byte[256 * 1024]);
            while (await MainThread.Outside(body.ReadAsync(buffer, stall.Token).AsTask()) is > 0 and var count)
            {
                // Checked before the chunk is kept, so memory stays bounded by the limit. A body
                // that is too short passes here and fails the hash comparison in DownloadAsync.
                if (bytes.Length + count > maxBytes)
                    throw new InvalidDataException($"The download of \"{file}\" is longer than it should be.");

                bytes.Write(buffer, 0, count);
                received(count);
                stall.CancelAfter(Catalogue.StallTimeout);
            }

            return bytes.ToArray();
        }
        catch (OperationCanceledException)
        {
            // As a TimeoutException this passes IsBadFile, so a stalled manifest request falls
            // back on the cache.
            throw new TimeoutException($"The download of \"{file}\" stalled.");
        }
    }
}
