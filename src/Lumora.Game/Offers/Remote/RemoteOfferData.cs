namespace Lumora.Offers;

/// <summary>How an offer is shown: its colour, titles and icon, and whether it opens by itself when it arrives.</summary>
internal sealed class RemoteOfferData
{
    public bool OpenOnReceive { get; set; } = true;
    public ResourceSpecialOfferColor Color { get; set; } = ResourceSpecialOfferColor.Blue;
    public string? LocalizationKey { get; set; }
    public string? LocalizationKey2 { get; set; }
    public IconData? IconData { get; set; }
}
