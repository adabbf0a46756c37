using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The current sale of one product of the hub store.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class TimeLimitedPurchaseData
{
    /// <summary>Unix seconds at which the product was last put on sale.</summary>
    [JsonProperty("_periodStartTime"), InRange] public int PeriodStartTime { get; private set; }

    /// <summary>Purchases during the current sale.</summary>
    [JsonProperty("_purchaseCount"), InRange] public int PurchaseCount { get; private set; }

    /// <summary>How many times the product has been put on sale.</summary>
    [JsonProperty("_sellsCount"), InRange] public int SellsCount { get; private set; }

    public void TrackNewPurchase() => PurchaseCount++;

    public void SelectForStore()
    {
        PeriodStartTime = DateTimeUtils.ToUnixTimestamp(Clock.UtcNow);
        SellsCount++;
    }

    public void ResetCurrentPeriodData() => PeriodStartTime = PurchaseCount = 0;
}
