using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>One display place of the home shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class HomeShopPlaceContainer
{
    [JsonProperty] private DateTime _presentationTime = SavedTime.Never;

    [JsonProperty("_product")] public string Product { get; set; } = "";

    public bool HasProduct => !string.IsNullOrEmpty(Product);

    /// <summary>Seconds until an emptied place shows its next product.</summary>
    public float Timeout => SavedTime.SecondsLeft(_presentationTime, GameSettings.Instance.HomeShopPresentationTime);

    /// <summary>The same wait, negative once it is over.</summary>
    public TimeSpan TimeoutSpan =>
        TimeSpan.FromSeconds(GameSettings.Instance.HomeShopPresentationTime) - (Clock.UtcNow - _presentationTime);

    public bool IsTimeToUpdatePresentation() => Timeout == 0f;

    public void UpdatePresentationTime() => _presentationTime = Clock.UtcNow;

    public void ResetPresentationTime() => _presentationTime = SavedTime.Never;
}
