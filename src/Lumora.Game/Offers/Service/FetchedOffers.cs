namespace DadidTools;

/// <summary>A provider's answer: the offers, and the hash of the list as it came, when the provider has one.</summary>
internal readonly record struct FetchedOffers(string? Hash, IReadOnlyCollection<IOffer>? Offers)
{
    public bool HasHash => !string.IsNullOrEmpty(Hash);
}
