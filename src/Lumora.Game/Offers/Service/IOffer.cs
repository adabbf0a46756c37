using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>A personal offer made by an offers server. Only its raw data is stored; the offer is made anew from it.</summary>
internal interface IOffer
{
    /// <summary>Consuming or dismissing by this id bars the offer for good.</summary>
    string? Id { get; }

    /// <summary>One publication of the offer: the server may publish the same offer again under a new one.</summary>
    string? PublicationId { get; }

    JObject? RawData { get; }

    /// <summary>The checksum of <see cref="RawData"/>; an offer without one is never held.</summary>
    string? Hash { get; }

    OfferType Type { get; }

    DateTime? StartTime { get; }

    DateTime? EndTime { get; }

    /// <summary>The offer's own content could be read.</summary>
    bool IsValid { get; }

    bool IsExpired { get; }

    /// <summary>Valid, not expired, not consumed and not dismissed.</summary>
    bool IsAvailable { get; }
}
