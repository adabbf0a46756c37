/*
 * Finds a gift's title and template paths by its type, and picks the path for the wanted view.
 */
namespace Lumora.UI;

/// <summary>The table of gifts.</summary>
internal static class GiftUtils
{
    private static readonly GiftAssetData[] _gifts =
    [
        GiftAssetData.Create(GiftType.TempGift1, "First Gift", "TempGift1"),
        GiftAssetData.Create(GiftType.TempGift2, "Second Gift", "TempGift2"),
    ];

    /// <summary>
    /// Throws for a type that has no row, so a new GiftType needs one in the table above.
    /// </summary>
    public static GiftAssetData GetGiftAssetData(GiftType type) =>
        Array.Find(_gifts, gift => gift.GiftType == type) ?? throw new KeyNotFoundException($"Gift type '{type}' not found.");

    /// <summary>
    /// TempGift1 seen as GiftBox gives "Gift/GiftBox_TempGift1".
    /// </summary>
    public static string GetGiftResourcePath(GiftType type, GiftViewType view) => view switch
    {
        GiftViewType.GiftBox => GetGiftAssetData(type).GiftBoxResourcePath,
        GiftViewType.GiftItem => GetGiftAssetData(type).GiftItemResourcePath,
        _ => throw new ArgumentOutOfRangeException(nameof(view), view, "There is no gift view of that kind."),
    };
}
