using Newtonsoft.Json;

namespace Lumora.Engine;

/// <summary>
/// Content that is loaded on demand by key: levels, screens and large templates, each with the data files it reads.
/// The files are the installed ones unless a content server has other versions, which are downloaded first.
/// </summary>
public static class Catalogue
{
    public const string ManifestName = "catalogue.json";

    private static readonly TimeSpan DefaultStallTimeout = TimeSpan.FromSeconds(20);
    private static readonly Dictionary<string, (Lazy<object>? Asset, string[] Files)> Entries = [];
    private static ContentServer? _server;

    static Catalogue() => Statics.OnReset(() =>
    {
        Entries.Clear();
        (_server, StallTimeout) = (null, DefaultStallTimeout);
    });

    /// <summary>How long a download may receive nothing before it fails.</summary>
    public static TimeSpan StallTimeout { get; set; } = DefaultStallTimeout;

    public static IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <param name="key">The asset's address.</param>
    /// <param name="recipe">Runs once; scene objects that it makes are templates.</param>
    /// <param name="files">What the recipe reads through <see cref="PathOf"/>, relative to <c>content/</c>.</param>
    public static void Register(string key, Func<object> recipe, params string[] files) =>
        Entries.Add(key, (Templates.Lazy(recipe), files));

    /// <summary>Registers a scene whose name is its key.</summary>
    public static void RegisterScene(string key, Action recipe, params string[] files)
    {
        Scenes.Register(key, recipe);
        Entries.Add(key, (null, files));
    }

    public static bool Contains(string key) => Entries.ContainsKey(key);

    /// <summary>Connects to a content server, if one is given. A server that does not answer is no failure.</summary>
    public static async Task InitializeAsync(string? serverAddress)
    {
        if (string.IsNullOrEmpty(serverAddress))
            return;
        if (!Device.IsWebAddress(serverAddress.TrimEnd('/') + "/", out var address))
        {
            Log.Warning($"The content server's address \"{serverAddress}\" is not an http(s) address.");
            return;
        }

        var server = new ContentServer(address, Path.Combine(App.DataFolder, "cache"));
        await server.FetchManifestAsync();
        _server = server;
    }

    /// <summary>The bytes that the keys still lack.</summary>
    /// <exception cref="UnknownKeyException">A key is not in the catalogue.</exception>
    public static long GetDownloadSize(params IEnumerable<string> keys) => MissingFiles(keys).Sum(file => file.Version.Size);

    /// <summary>Fetches what the keys lack and answers how many bytes that was.</summary>
    public static LoadHandle<long> DownloadAsync(params IEnumerable<string> keys) => new(async handle =>
    {
        await Download(keys, handle);
        return handle.TotalBytes;
    });

    /// <summary>Completes in a later frame. A template also answers for its root's components.</summary>
    public static LoadHandle<T> LoadAsync<T>(string key) where T : class => new(async handle =>
    {
        await MainThread.NextFrame();
        await Download([key], handle);
        return Templates.As<T>(Entries[key].Asset?.Value) ?? throw new InvalidCastException($"\"{key}\" is no {typeof(T).Name}.");
    });

    /// <summary>Adds the scene to the loaded ones in a later frame.</summary>
    public static LoadHandle<Scene> LoadSceneAsync(string key) => new(async handle =>
    {
        await MainThread.NextFrame();
        await Download([key], handle);
        return Scenes.Load(key);
    });

    /// <summary>Where the current version of a file that an entry declared lies on this machine.</summary>
    public static string PathOf(string file) => _server?.FindCached(file) ?? Path.Combine(App.ContentFolder, file);

    /// <summary>The manifest that a content server needs beside a copy of the installed files.</summary>
    public static string CreateManifest() => JsonConvert.SerializeObject(
        Entries.Values.SelectMany(entry => entry.Files).Distinct().Order(StringComparer.Ordinal)
            .ToDictionary(file => file, file => ContentFile.Of(File.ReadAllBytes(Path.Combine(App.ContentFolder, file)))),
        Formatting.Indented);

    private static List<(string File, ContentFile Version)> MissingFiles(IEnumerable<string> keys) =>
    [
        .. from file in keys.SelectMany(FilesOf).Distinct()
           let version = _server?.Missing(file)
           where version is not null
           select (file, version),
    ];

    /// <summary>The data files that an entry's recipe reads, relative to <c>content/</c>.</summary>
    /// <exception cref="UnknownKeyException">The key is not in the catalogue.</exception>
    public static string[] FilesOf(string key) =>
        Entries.TryGetValue(key, out var entry) ? entry.Files : throw new UnknownKeyException(key);

    private static async Task Download<T>(IEnumerable<string> keys, LoadHandle<T> handle)
    {
        var missing = MissingFiles(keys);
        handle.TotalBytes = missing.Sum(file => file.Version.Size);
        foreach (var (file, version) in missing)
            await _server!.DownloadAsync(file, version, count => handle.DownloadedBytes += count);
    }
}
