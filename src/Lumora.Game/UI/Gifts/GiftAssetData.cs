namespace Lumora.UI;

/// <summary>A gift's title and where its templates are.</summary>
internal sealed record GiftAssetData(GiftType GiftType, string Title, string GiftItemResourcePath, string GiftBoxResourcePath)
{
    public static GiftAssetData Create(GiftType giftType, string title, string assetSuffix) =>
        new(giftType, title, "Gift/GiftItem_" + assetSuffix, "Gift/GiftBox_" + assetSuffix);
}
