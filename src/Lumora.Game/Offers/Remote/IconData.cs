namespace Lumora.Offers;

/// <summary>Which variant of the offer icon an offer shows, and the skins of a skinned one.</summary>
internal sealed class IconData
{
    public int Index { get; set; }
    public int[]? Options { get; set; }
}
