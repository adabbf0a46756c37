namespace DadidTools;

/// <summary>
/// The catalogue entries that a query or download is about. A key, an array of keys or a reference converts to it.
/// </summary>
internal sealed class ContentKeys
{
    private ContentKeys(params string[] addresses) => Addresses = addresses;

    public IReadOnlyList<string> Addresses { get; }

    public static implicit operator ContentKeys(string key) => Of(key);

    public static implicit operator ContentKeys(string[] keys) => OfAll(keys);

    public static implicit operator ContentKeys(ContentReference reference) =>
        Of(reference ?? throw new ArgumentNullException(nameof(reference)));

    /// <summary>Any object is a key by its text.</summary>
    public static ContentKeys Of(object key) => new(AddressOf(key));

    public static ContentKeys OfAll(IEnumerable<object> keys, KeyMergeMode mode = KeyMergeMode.Union)
    {
        ArgumentNullException.ThrowIfNull(keys);
        string[] addresses = [.. keys.Select(AddressOf).Distinct()];
        return new ContentKeys(mode switch
        {
            KeyMergeMode.First => [.. addresses.Take(1)],
            KeyMergeMode.Intersection when addresses.Length > 1 => [],
            _ => addresses,
        });
    }

    private static string AddressOf(object key)
    {
        var address = key?.ToString();
        ArgumentException.ThrowIfNullOrEmpty(address, nameof(key));
        return address;
    }
}
