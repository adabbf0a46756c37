/*
 * Turns one raw offer object into a typed offer and writes it back as JSON. The constructor reads
 * the object through ZavidoOfferModel, fills in defaults for some missing keys, and converts the
 * loot and custom data to TLoot and TData with the shared Reader. The raw object is kept beside
 * the typed values, with a hash taken from it. Expiry and availability are worked out at each
 * read, so they follow the clock and the offers service.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>An offer of the offers server, with the loot and the display data that the game reads from it.</summary>
internal class ZavidoOffer<TLoot, TData> : IOffer
    where TLoot : class
    where TData : class
{
    /// <summary>Keys match exactly or else ignoring case, enumerations are names or numbers, and other keys are ignored.</summary>
    protected static readonly JsonSerializer Reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Converters = [new StringEnumConverter()],
    });

    public ZavidoOffer(JObject rawData)
    {
        RawData = rawData ?? throw new ArgumentNullException(nameof(rawData));
        var model = rawData.ToObject<ZavidoOfferModel>(Reader)!;
        Id = model.Id;
        PublicationId = model.UniqueId;
        // Taken from the raw object and not from the model, so it doesn't depend on which keys the
        // model reads.
        Hash = OffersServiceUtils.CalculateHash(rawData);
        // A missing type or priority counts as 0.
        Type = (OfferType)(model.OfferType ?? 0);
        Priority = model.Priority ?? 0;
        Version = model.Version;
        // Times arrive as seconds since the Unix epoch: 86400 is one day after it. A missing time
        // stays null and doesn't become the epoch.
        StartTime = model.Start is { } start ? DateTime.UnixEpoch.AddSeconds(start) : null;
        EndTime = model.ExpireAt is { } end ? DateTime.UnixEpoch.AddSeconds(end) : null;
        ProductId = model.ProductId;
        FullPriceProductId = model.DiscountProductId;
        DiscountValue = model.DiscountValue;
        TrackingPayload = model.Extra;
        Loot = model.Loot?.ToObject<TLoot>(Reader);
        // Missing custom data leaves Data null, which makes the offer invalid; missing loot
        // doesn't.
        Data = model.CustomData?.ToObject<TData>(Reader);
    }

    public string? Id { get; }
    public string? PublicationId { get; }
    public JObject RawData { get; }
    public string Hash { get; }
    public OfferType Type { get; }
    public int Priority { get; }
    public int Version { get; }
    public DateTime? StartTime { get; }
    public DateTime? EndTime { get; }
    public string? FullPriceProductId { get; }
    public string? DiscountValue { get; }
    public string? ProductId { get; }

    /// <summary>Opaque to the game; analytics passes it on.</summary>
    public string? TrackingPayload { get; }
    public TLoot? Loot { get; protected init; }
    public TData? Data { get; }

    public bool IsValid => Data is not null;
    public bool IsExpired => this.IsExpired(Clock.UtcNow);

    /// <summary>
    /// Consumption and dismissal count only while the offers service is configured. Otherwise an
    /// offer that is valid and not expired is available.
    /// </summary>
    public bool IsAvailable => IsValid && !IsExpired
        && !(OffersService.Instance.IsConfigured && (this.IsConsumed() || this.IsDismissed()));

    JObject? IOffer.RawData => RawData;
    string? IOffer.Hash => Hash;

    public JObject ConvertToJson()
    {
        // Uses the model's keys and the typed values, so keys that the model or the loot and data
        // types don't know appear only in RawData. Times go back to whole seconds, dropping any
        // fraction.
        var json = new JObject
        {
            ["id"] = Id,
            ["uniqueId"] = PublicationId,
            ["expireAt"] = EndTime is { } end ? (int)(end - DateTime.UnixEpoch).TotalSeconds : null,
            ["start"] = StartTime is { } start ? (int)(start - DateTime.UnixEpoch).TotalSeconds : null,
            ["priority"] = Priority,
            ["offerType"] = (int)Type,
            ["version"] = Version,
            ["productId"] = ProductId,
            ["discountProductId"] = FullPriceProductId,
            ["discountValue"] = DiscountValue,
            ["extra"] = TrackingPayload,
            ["loot"] = Loot is null ? null : JObject.FromObject(Loot, Reader),
            ["customData"] = Data is null ? null : JObject.FromObject(Data, Reader),
        };
        return json;
    }
}
